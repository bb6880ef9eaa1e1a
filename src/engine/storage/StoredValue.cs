namespace Cordon.Engine;

enum StoredKind
{
    Absent,
    Int,
    Float,
    Text,
}

/// <summary>One value of the store. A double holds every int and float exactly.</summary>
readonly record struct StoredValue(StoredKind Kind, double Number = 0, string? Text = null);
