/*
 * Looks up language keys in the language table and describes what is wrong with each.
 * CheckTableAndCode gathers keys from the tables and from string literals in the game's source,
 * while Check takes them from the fields it is handed. Both pass each key to Fault, whose null
 * means that the key is in order and is filtered out.
 */
using System.Text.RegularExpressions;
using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>Finds language keys that are used and have no text in one of the languages.</summary>
sealed partial class TextCheck
{
    /// <summary>The fields of game classes that hold a key.</summary>
    static readonly string[] KeyFields = ["talkStr", "taskMess", "awardLevelGoalMess", "str", "TipsStr", "talks"];

    /// <summary>
    /// A lookup keeps rows that share a key and gives an empty sequence for an unknown one, so
    /// Fault can tell missing from duplicate.
    /// </summary>
    readonly ILookup<string, LanguageSheet> rows = ConfigData.Instance().LanguageConfigdata.Values.ToLookup(row => row.Key);

    static ConfigData Tables => ConfigData.Instance();

    public IEnumerable<string> CheckTableAndCode()
    {
        // The table's own keys are included, so duplicates and untranslated rows show up even if
        // nothing uses them.
        IEnumerable<string> keys =
        [
            .. rows.Select(row => row.Key),
            .. Tables.achieveConfigData.Values.Select(row => row.Condition),
            .. Tables.enemyCardConfigdata.Values.SelectMany(set => set.Values).Select(row => row.cardMess),
            .. Repository.SourceFiles("src/game").SelectMany(path => KeyInCode().Matches(File.ReadAllText(path)))
                .Select(match => match.Groups[1].Value),
        ];
        return keys.Distinct().Select(Fault).OfType<string>();
    }

    public IEnumerable<string> Check(IEnumerable<FilledField> fields) =>
        fields.SelectMany(KeysIn).Where(key => key.Length > 0).Select(Fault).OfType<string>();

    static IEnumerable<string> KeysIn(FilledField field) => field.Value switch
    {
        string key when field.Holder is Caption || KeyFields.Contains(field.Field.Name) => [key],
        IEnumerable<string> keys when KeyFields.Contains(field.Field.Name) => keys,
        IEnumerable<TalentMess> levels => levels.Select(level => level.talentMess),
        IEnumerable<PanelStory.StoryItem> stories => stories.SelectMany(story => story.tip),
        _ => [],
    };

    /// <summary>
    /// Only a lone literal as first argument matches: Text("a") yields a, but Text("a" + b) yields
    /// nothing.
    /// </summary>
    [GeneratedRegex("""(?:SetSendMessage|LanguageManager\.Text|CatchDownloadError)\("([^"]+)"[,)]""")]
    private static partial Regex KeyInCode();

    /// <summary>
    /// The first matching arm wins: a single row with neither text is reported for Chinese only,
    /// and duplicates are reported without looking at their texts.
    /// </summary>
    string? Fault(string key) => rows[key].ToList() switch
    {
        [] => $"the text \"{key}\" is missing",
        [{ Chinese: "" }] => $"the text \"{key}\" has no Chinese",
        [{ English: "" }] => $"the text \"{key}\" has no English",
        [_] => null,
        _ => $"the text \"{key}\" is given twice",
    };
}
