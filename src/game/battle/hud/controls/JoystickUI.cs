namespace Cordon.Game;

/// <summary>The picture of the thumb stick. A sniper cannot walk, and has none.</summary>
public sealed class JoystickUI : Component
{
    /// <summary>The knob.</summary>
    public UiRect joystickCenter = null!;
    /// <summary>The base.</summary>
    public UiRect joystickRect = null!;
    public float radius;
    public Vector2 clickPosition;

    protected override void OnEnable()
    {
        if (GameManager.instance.curChapterType == ChapterType.狙击关卡)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!GameSceneManager.Instance.Exists())
            return;

        clickPosition = BattleState.Player.GetInput();
        joystickCenter.Owner.LocalPosition = new Vector3(clickPosition * radius / 2, 0);
    }
}
