namespace Cordon.Content.Kit;

/// <summary>Clicks its object when a key goes down, exactly if the pointer could.</summary>
public sealed class Shortcut : Component
{
    public Key Key;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key) && !Input.WantsText && Ui.Click(Owner))
            Input.Swallow(Key);
    }
}
