namespace Cordon.Content.Kit;

/// <summary>How a widget arrives when it is shown. All of them fade in as well.</summary>
public enum Entrance { Fade, Pop, Slam, FromLeft, FromRight, FromBelow }

/// <summary>Plays an entrance each time its object is shown, in real time.</summary>
public sealed class EntranceMotion : Component
{
    const float Seconds = 0.25f;
    const float Travel = 36;

    UiGroup? group;
    float elapsed;
    Vector3 shift;

    public Entrance Entrance;
    public float Delay;

    protected override void OnEnable()
    {
        group ??= Owner.Get<UiGroup>() ?? Owner.Add<UiGroup>();
        elapsed = -Delay;
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Clock.RealDelta;
        Show(Maths.Clamp01(elapsed / Seconds));
    }

    void Show(float progress)
    {
        var toGo = 1 - Ease.OutCubic.At(progress);
        group!.Alpha = 1 - toGo;
        if (Entrance is Entrance.Pop or Entrance.Slam)
            Owner.LocalScale = new(Entrance == Entrance.Pop ? float.Lerp(0.88f, 1, Ease.OutBack.At(progress)) : 1 + toGo);

        var from = Entrance switch
        {
            Entrance.FromLeft => -Vector3.UnitX,
            Entrance.FromRight => Vector3.UnitX,
            Entrance.FromBelow => -Vector3.UnitY,
            _ => Vector3.Zero,
        };
        Owner.LocalPosition += from * Travel * toGo - shift;
        shift = from * Travel * toGo;
    }
}
