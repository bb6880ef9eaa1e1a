namespace Cordon.Content.Panels;

/// <summary>Fills in a piece of decoration that depends on the player's progress, each time its object is shown.</summary>
sealed class WhenShown(Action fill) : Component
{
    protected override void OnEnable() => fill();
}
