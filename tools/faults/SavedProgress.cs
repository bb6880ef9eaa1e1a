using System.Text.RegularExpressions;

namespace Cordon.Tools;

/// <summary>What a player would miss after a crash: gold, diamonds and items, guns and their levels, chapters passed, heroes.</summary>
sealed partial record SavedProgress(SortedDictionary<string, string> Values)
{
    public static SavedProgress Empty { get; } = new(new SortedDictionary<string, string>(StringComparer.Ordinal));

    /// <summary>The values as the store holds them now.</summary>
    public static SavedProgress Read() => Of(KeyValueStore.Keys.Where(key => Kept().IsMatch(key)).Select(key => (key, Describe(key))));

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static SavedProgress Parse(string line) =>
        Of(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)).Select(pair => (pair[0], pair[1])));

    static SavedProgress Of(IEnumerable<(string Key, string Value)> pairs)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in pairs)
            values.Add(key, value);
        return new(values);
    }

    public bool Equals(SavedProgress? other) => other is not null && Values.SequenceEqual(other.Values);

    public override int GetHashCode() => Values.Count;

    public override string ToString() => string.Join(' ', Values.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>What is missing or other than in <paramref name="expected"/>, one value after another.</summary>
    public string Against(SavedProgress expected) => string.Join("; ",
        expected.Values.Keys.Union(Values.Keys).Order(StringComparer.Ordinal)
            .Where(key => Values.GetValueOrDefault(key) != expected.Values.GetValueOrDefault(key))
            .Select(key => $"{key} is {Values.GetValueOrDefault(key) ?? "gone"} where {expected.Values.GetValueOrDefault(key) ?? "nothing"} was committed"));

    /// <summary>Items by number, guns owned and their levels, chapters passed, heroes owned, their levels and experience.</summary>
    [GeneratedRegex(@"^(Item\d+|gun\d+(have|LV)|savePassChapterI|play\d+(LV|isHave)|playCurEp)$")]
    private static partial Regex Kept();

    static string Describe(string key) => KeyValueStore.GetInt(key, int.MinValue) is not int.MinValue and var whole
        ? $"{whole}"
        : KeyValueStore.GetString(key) is { Length: > 0 } text ? text.Replace(' ', '_') : $"{KeyValueStore.GetFloat(key)}";
}
