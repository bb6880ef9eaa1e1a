namespace Cordon.LocalSdk;

/// <summary>
/// A dialog or clip of the stand-in, above every panel. Its look is the template "LocalSdk/" + name, in which it finds the
/// buttons "Accept" and "Decline" and, for a clip, the text "Countdown" and the bar "Progress". It answers exactly once.
/// </summary>
public sealed class Modal : Component
{
    Action<bool>? answer;
    float seconds;
    float startedAt;
    Text? countdown;
    Image? progress;

    /// <summary>First of all, to take Escape before the game sees it.</summary>
    public override int Order => 2 * EngineOrder;

    public static void Ask(string name, Action<bool>? answer = null) => Play(name, float.PositiveInfinity, answer);

    /// <summary>Answers true by itself after some real seconds.</summary>
    public static void Play(string name, float seconds, Action<bool>? answer)
    {
        var canvas = World.Find("UI")?.Find("Canvas");
        var dialog = Assets.Require<Template>("LocalSdk/" + name).Instantiate(canvas);
        dialog.Add(new Modal { seconds = seconds, answer = answer });
    }

    protected override void OnCreate()
    {
        startedAt = Clock.RealTime;
        countdown = Owner.FindBelow("Countdown")?.Get<Text>();
        progress = Owner.FindBelow("Progress")?.Get<Image>();
        Owner.FindBelow("Accept")?.Require<Button>().Clicked += () => End(true);
        Owner.FindBelow("Decline")?.Require<Button>().Clicked += () => End(false);
    }

    protected override void OnUpdate()
    {
        var elapsed = Clock.RealTime - startedAt;
        countdown?.Value = ((int)MathF.Ceiling(seconds - elapsed)).ToString();
        progress?.Fill = elapsed / seconds;

        var wantsOut = Input.WentDown(Key.Escape);
        Input.Swallow(Key.Escape);
        if (elapsed >= seconds)
            End(true);
        else if (wantsOut)
            End(false);
    }

    protected override void OnDisable() => End(false);

    void End(bool isAccepted)
    {
        var waiting = answer;
        answer = null;
        Owner.Destroy();
        waiting?.Invoke(isAccepted);
    }
}
