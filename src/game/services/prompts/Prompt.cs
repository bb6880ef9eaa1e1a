namespace Cordon.Game;

/// <summary>Base of the prompts under which the menus' buttons rest.</summary>
public abstract class Prompt : Component
{
    public Button Close = null!;

    protected override void OnEnable() => DataManager.Instance.isClickBtn = false;

    protected override void OnDisable() => DataManager.Instance.isClickBtn = true;
}
