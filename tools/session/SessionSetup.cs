namespace Cordon.Tools;

/// <summary>What a <see cref="GameSession"/> starts from. The same setup and the same input give the same run.</summary>
public sealed record SessionSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Where the saves are; without a folder the run keeps nothing, and cannot be restarted.</summary>
    public string? DataFolder { get; init; }

    /// <summary>In the past, so that a save left by a session holds no stamps from the real future.</summary>
    public DateTime Now { get; init; } = new(2024, 6, 12, 9, 0, 0);

    public string Locale { get; init; } = "en";

    /// <summary>
    /// Runs after the saves are read and before the boot scene: the place to write a prepared save, or to swap a platform class.
    /// </summary>
    public Action? BeforeBoot { get; init; }
}
