/*
 * Edits the label's text directly while focused, so Value changes with each key and leaving the
 * field neither confirms nor restores anything. A click takes the focus; Enter, Escape, a click
 * outside or disabling gives it up.
 */
namespace Cordon.Engine;

/// <summary>One line of typed text. A click gives it the keyboard, and the first key then replaces what it held.</summary>
public sealed class TextField : Component, IClickListener
{
    const float BlinkSeconds = 0.5f;

    bool replacesAll;

    public Text Label = null!;

    /// <summary>Shown blinking after the text, which must be aligned to the left.</summary>
    public UiRect? Caret;

    public int MaxLength = 32;

    public string Value { get => Label.Value; set => Label.Value = value; }
    public bool HasFocus { get; private set; }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        // Must be read before Focus changes HasFocus: a second click on a focused field gives
        // false, so typing then appends.
        replacesAll = !HasFocus;
        Focus(true);
    }

    protected override void OnDisable() => Focus(false);

    protected internal override void OnUpdate()
    {
        if (HasFocus)
            ReadKeys();
        // At 1.2 seconds, 1.2 / 0.5 truncates to 2, which is even, so the caret shows; at 0.7 it
        // is hidden.
        Caret?.Owner.SetActive(HasFocus && (int)(Clock.RealTime / BlinkSeconds) % 2 == 0);
        Caret?.AnchorOffset = new Vector2(Label.ContentSize.X, 0);
    }

    void ReadKeys()
    {
        var erases = Input.WentDown(Key.Backspace);
        if (erases || Input.TypedText.Length > 0)
        {
            // Backspace as the first key therefore clears the whole text, not one character.
            var kept = replacesAll ? "" : Value;
            if (erases && kept.Length > 0)
                kept = kept[..^1];
            var typed = kept + Input.TypedText;
            Value = typed[..Math.Min(typed.Length, MaxLength)];
            replacesAll = false;
        }

        var clickedAway = Input.WentDown(Key.MouseLeft) && !UiRect.Of(Owner).Contains(Ui.FromScreen(Input.PointerPosition));
        if (clickedAway || Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape))
        {
            Input.Swallow(Key.Escape);
            Focus(false);
        }
    }

    void Focus(bool hasFocus)
    {
        // Without this check, disabling an unfocused field would switch off WantsText while
        // another field is using it.
        if (HasFocus != hasFocus)
            Input.WantsText = HasFocus = hasFocus;
    }
}
