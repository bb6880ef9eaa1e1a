/*
 * Checks how the game's CSV tables are read, from in-memory text up to a packed bundle. The first
 * two tests hand TableFiles a dictionary of file names and contents, so no disk is touched; one
 * expects an exact error message, the other the merged text rows. The last packs the real table
 * folder into a bundle, lets ConfigData load from it and compares the guns with those read
 * straight from the folder.
 */
using Cordon.Content.Boot;

namespace Cordon.Tests;

public sealed class TableTests : EngineTest
{
    const string Header = "ID,Condition,Number,AwardType,AwardNum\n";

    [Theory]
    [InlineData(null, "Achieves.csv is missing.")]
    [InlineData("ID,Condition\n0,a", "Achieves.csv, line 1: there is no column Number.")]
    [InlineData(Header + "0,a,1,1,1\n\nx,b,1,1,1", "Achieves.csv, line 4, column ID: \"x\" is not a whole number.")]
    [InlineData(Header + "0,a,1,2,3,1,1", "Achieves.csv, line 2: 7 cells under 5 columns.")]
    [InlineData(Header + "7,a,1,1,1\n7,b,1,1,1", "Achieves.csv, line 3, column ID: the key 7 repeats Achieves.csv, line 2.")]
    public void AMistakeIsReportedWithItsPlace(string? content, string message)
    {
        var files = new TableFiles(content is null ? [] : new Dictionary<string, string> { ["Achieves.csv"] = content });

        // Reading the rows and keying them by ID both happen inside the lambda, so a mistake found
        // at either stage is caught here.
        var mistake = Assert.Throws<TableException>(() => ConfigData.GetDate(files.Rows<AchieveSheet>("Achieves"), "ID"));

        Assert.Equal(message, mistake.Message);
    }

    [Fact]
    public void TextsAreNumberedAcrossTheirFiles()
    {
        // b.csv is entered first, yet the row of a.csv must get number 0. The two headers also
        // order their columns differently, and a.csv has no final newline.
        var files = new TableFiles(new Dictionary<string, string>
        {
            ["texts/b.csv"] = "key,chinese,english\r\nlast,末,\"one, \"\"two\"\"\\nthree\"\r\n",
            ["texts/a.csv"] = "english,key,chinese\nFirst,first,首",
        });

        // In the quoted cell a doubled quote becomes one quote, and the two characters \n become a
        // real line break.
        Assert.Equal([(0, "first", "First"), (1, "last", "one, \"two\"\nthree")], files.Texts()
            .Select(row => (row.id, row.Key, row.English)));
    }

    [Fact]
    public void TheTablesCanComeFromABundle()
    {
        string path = Path.Combine(Device.GameFolder, "config.ab");
        var tables = Directory.GetFiles(GameTables.Folder, "*.csv", SearchOption.AllDirectories);
        File.WriteAllBytes(path, Bundle.Pack(tables.Select(file =>
            ("SerializableSet/" + Path.GetRelativePath(GameTables.Folder, file).Replace('\\', '/'), File.ReadAllBytes(file)))));

        // The bundle is deleted before anything is compared, so the tables must be read while the
        // component is being added.
        var placed = SceneObject.Create("Tables").Add(new ConfigData { loadByResource = false });
        File.Delete(path);

        Assert.Same(placed, ConfigData.Instance());
        Assert.Equal(TableFiles.InFolder(GameTables.Folder)
            .Rows<GunSheet>("Guns"), placed.gunConfigData.Values.SelectMany(levels => levels.Values));
    }
}
