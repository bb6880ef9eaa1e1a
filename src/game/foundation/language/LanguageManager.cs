namespace Cordon.Game;

/// <summary>Holds the chosen language and looks texts up by key.</summary>
public sealed class LanguageManager : Component
{
    public const string MissingText = "<color='red'>ERROR</color>";

    const string SavedKey = "LanguageSet";

    public static LanguageManager instance = null!;

    public LanguageType languageType;

    static LanguageManager() => GameLoop.Resetting += () => instance = null!;

    Dictionary<string, LanguageSheet> RowsByKey => field ??= ConfigData.Instance().LanguageConfigdata.Values
        .OrderBy(row => row.id)
        .DistinctBy(row => row.Key)
        .ToDictionary(row => row.Key);

    /// <summary>Short for <see cref="GetLanguageText"/> on the one instance.</summary>
    public static string Text(string key) => instance.GetLanguageText(key);

    /// <summary>The name of a gun, a card set or a picture as the player reads it: its translation, or itself when it has none.</summary>
    public static string NameOf(string name) => instance.RowsByKey.ContainsKey(name) ? Text(name) : name;

    public string GetLanguageText(string key)
    {
        if (RowsByKey.TryGetValue(key, out var row))
            return languageType == LanguageType.英文 ? row.English : row.Chinese;
        return RowsByKey.Count == 0 ? "" : MissingText;
    }

    /// <summary>Texts that are already on screen stay as they are.</summary>
    public void SetLanguage(LanguageType type)
    {
        languageType = type;
        KeyValueStore.SetInt(SavedKey, (int)type);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        var ofDevice = Device.SpeaksChinese ? LanguageType.中文 : LanguageType.英文;
        languageType = (LanguageType)KeyValueStore.GetInt(SavedKey, (int)ofDevice);
    }
}
