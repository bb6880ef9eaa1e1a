namespace Cordon.Game;

/// <summary>Small conveniences on texts and scene objects.</summary>
public static class MethodExtension
{
    /// <summary>The text after the first character of the last <paramref name="value"/>; all of it when there is none.</summary>
    public static string GetSubString(this string str, string value) => str[(str.LastIndexOf(value, StringComparison.Ordinal) + 1)..];

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() => target.Get<T>() ?? target.Add<T>();
}
