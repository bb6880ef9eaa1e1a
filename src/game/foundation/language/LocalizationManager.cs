namespace Cordon.Game;

/// <summary>A simpler localisation over a text resource of "key=text" lines. The screens use <see cref="LanguageManager"/>.</summary>
public sealed class LocalizationManager
{
    public const string chinese = "Chinese";
    public const string english = "English";
    public const string language = english;

    static LocalizationManager? _instance;

    readonly Dictionary<string, string> dic = (Assets.Load<string>(language)?.Split('\n') ?? [])
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => pair[1]);

    static LocalizationManager() => GameLoop.Resetting += () => _instance = null;

    public static LocalizationManager GetInstance => _instance ??= new();

    public string? GetValue(string key) => dic.GetValueOrDefault(key);
}
