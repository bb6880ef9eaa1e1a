namespace Cordon.Engine;

/// <summary>
/// The framework's lists, made for a value type of ours, are compiled only when first used, which compiling ahead of time does not
/// cover: left alone, that happens in the middle of a fight. A list of nothing, taken through the steps that the game's lists take,
/// has them compiled under the loading panel instead.
/// </summary>
public static class ListRehearsal
{
    /// <summary>More than a new list holds, so that growing it is compiled too, by adding and by inserting.</summary>
    const int Items = 5;

    public static void Of<T>()
        where T : struct
    {
        List<T> list = [];
        for (var item = 0; item < Items; item++)
            list.Add(default);
        for (var item = 0; item < Items; item++)
            list.Insert(0, default);
        list[0] = list[1];
        foreach (var _ in list) { }
        list.RemoveAt(list.Count - 1);
        list.Clear();
    }
}
