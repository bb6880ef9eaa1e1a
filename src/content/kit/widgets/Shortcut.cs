namespace Cordon.Content.Kit;

/// <summary>Clicks its object when a key goes down, exactly if the pointer could.</summary>
public sealed class Shortcut : Component
{
    public Key Key;

    // Ahead of the panels, which then do not see a key that has pressed a button.
    public override int Order => -1;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key) && !Input.WantsText && Ui.Click(Owner))
            Input.Swallow(Key);
    }
}
