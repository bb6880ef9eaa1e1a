namespace Cordon.Engine;

/// <summary>Keys, mouse and fingers as they are in this step. A click or tap shorter than a step is spread over two.</summary>
public static class Input
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly bool[] Held = new bool[KeyCount];
    static readonly bool[] Changed = new bool[KeyCount];
    static readonly bool[] Swallowed = new bool[KeyCount];
    static readonly List<Touch> Fingers = [];

    static Input() => GameLoop.Resetting += () =>
    {
        Queue.Clear();
        Fingers.Clear();
        Array.Clear(Held);
        (PointerPosition, IsMouseCaptured, WantsText) = (default, false, false);
        BeginStep();
    };

    /// <summary>Pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved in this step, in its own counts, y up.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>Set by the game to hide the pointer and use the mouse for looking. A captured mouse presses nothing on a canvas.</summary>
    public static bool IsMouseCaptured { get; set; }

    /// <summary>Set while a text field has the focus, so that the host switches text entry on.</summary>
    public static bool WantsText { get; set; }

    internal static Queue<InputEvent> Queue { get; } = new();

    public static bool IsDown(Key key) => Held[(int)key];

    public static bool WentDown(Key key) => Held[(int)key] && Changed[(int)key] && !Swallowed[(int)key];

    public static bool WentUp(Key key) => !Held[(int)key] && Changed[(int)key];

    /// <summary>Hides this step's press from whoever asks later; for modal dialogs.</summary>
    public static void Swallow(Key key) => Swallowed[(int)key] = true;

    internal static void BeginStep()
    {
        Array.Clear(Changed);
        Array.Clear(Swallowed);
        (MouseDelta, Wheel, TypedText) = (default, 0, "");
        Fingers.RemoveAll(static finger => finger.IsOver);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = default, Phase = FingerState.Resting };

        while (Queue.TryPeek(out var next) && !WouldHideEarlierEvent(next))
            Apply(Queue.Dequeue());
    }

    static bool WouldHideEarlierEvent(in InputEvent next) => next.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => Changed[(int)next.Key],
        InputEventKind.Pointer => Changed[(int)Key.MouseLeft],
        InputEventKind.Finger => IndexOf(next.FingerId) is >= 0 and var i && (Fingers[i].Phase == FingerState.Landed || Fingers[i].IsOver),
        _ => false,
    };

    static void Apply(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                SetKey((int)happened.Key, happened.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.ReleaseAll:
                ReleaseAll();
                break;
            case InputEventKind.Pointer:
                PointerPosition = happened.Value;
                break;
            case InputEventKind.Motion:
                MouseDelta += happened.Value;
                break;
            case InputEventKind.Wheel:
                Wheel += happened.Value.Y;
                break;
            case InputEventKind.Text:
                TypedText += happened.Text;
                break;
            case InputEventKind.Finger:
                SetFinger(happened.FingerId, happened.Value, happened.Phase);
                break;
        }
    }

    static void SetKey(int key, bool isDown)
    {
        Changed[key] |= Held[key] != isDown;
        Held[key] = isDown;
    }

    static void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            SetKey(key, false);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = FingerState.Lost };
    }

    static void SetFinger(int id, Vector2 position, FingerState phase)
    {
        if (IndexOf(id) is >= 0 and var i)
            Fingers[i] = new(id, position, Fingers[i].Delta + position - Fingers[i].Position, phase);
        else if (phase == FingerState.Landed)
            Fingers.Add(new(id, position, default, phase));
    }

    static int IndexOf(int fingerId)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].FingerId == fingerId)
                return i;
        }
        return -1;
    }
}
