using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// One hidden window that all the cases of a class draw in: opening one for each case is slow, and under a heavy load the display
/// may now and then refuse one.
/// </summary>
public sealed class HiddenWindow : IDisposable
{
    public GameWindow Window { get; } = new(isHidden: true);

    public void Dispose() => Window.Dispose();
}
