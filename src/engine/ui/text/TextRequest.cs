namespace Cordon.Engine;

/// <summary>Everything that decides where a text's letters go.</summary>
readonly record struct TextRequest(
    string Value, float Size, float SmallestSize, Vector2 Room, bool Wraps, bool IsBold, bool IsCapitals, float Tracking, float LineHeight);
