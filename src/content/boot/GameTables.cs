namespace Cordon.Content.Boot;

/// <summary>The CSV tables, which the build copies beside the program so that they can be edited there too.</summary>
public static class GameTables
{
    public static string Folder => Path.Combine(Device.GameFolder, "tables");

    public static SerializableSet Set => Assets.Require<SerializableSet>(nameof(SerializableSet));

    /// <summary>The guns of a grade whose clips can be found.</summary>
    public static int[] GunsOfGrade(int stars) =>
        [.. Set.Guns.Where(row => row is { level: 1, id: < Guns.GunCatalogue.Fist } && row.startNum == stars).Select(row => row.id)];

    internal static void Install() => Assets.Add(nameof(SerializableSet), () => new SerializableSet(TableFiles.InFolder(Folder)));
}
