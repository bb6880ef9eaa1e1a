/*
 * Tests which object the pointer finds and how presses, fingers, drags, scrolling and typing reach
 * controls. Input is fed through InputFeed and takes effect in the steps that follow, whereas At
 * and Ui.Click ask the UI directly. Clicks are counted in a field that CountingButton's handler
 * raises.
 */
namespace Cordon.Tests;

public class PointerTests : CanvasTest
{
    int clicks;

    [Fact]
    public void TheTopmostGraphicTakesThePointerByTreeOrderThenSortOrder()
    {
        var (early, late) = (Box(Root, 0, 0), Box(Root, 0, 0));
        // An invisible graphic still takes the pointer.
        late.Require<Image>().Alpha = 0;
        Assert.Same(late, At(0, 0));

        early.Add(new Canvas { SortOrder = 1 });
        Assert.Same(early, At(0, 0));

        early.Add(new UiGroup { BlocksPointer = false });
        Assert.Same(late, At(0, 0));
    }

    [Fact]
    public void MasksAndScaleLimitWhatIsHit()
    {
        var window = Box(Root, 0, 0);
        window.Add<UiMask>();
        var wide = Box(window, 0, 0, 400, 20);
        Assert.Same(wide, At(40, 0));
        // The wide box reaches x = 200, but the mask cuts it at 50, and the window ends there too.
        Assert.Null(At(100, 0));

        wide.LocalScale = Vector3.Zero;
        Assert.Same(window, At(0, 0));
    }

    [Fact]
    public void AClickBubblesFromAChildButNeedsPressAndReleaseOnAnInteractableButton()
    {
        var button = CountingButton(Root);
        Box(button.Owner, 0, 0, 20, 20);
        // Clicks must also work while the game is paused.
        Clock.Scale = 0;
        Click(0, 0);
        Assert.Equal(1, clicks);

        // Released off the button; this click, like the captured and the disabled one after it,
        // must not count.
        Drag(new(0, 0), new(200, 0));
        Input.IsMouseCaptured = true;
        Click(0, 0);
        Input.IsMouseCaptured = false;
        button.Interactable = false;
        Click(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FingersAndShortcutsClickTooUnlessTheButtonIsCovered()
    {
        var button = CountingButton(Root);
        InputFeed.Finger(3, Screen.Size / 2, FingerState.Landed);
        InputFeed.Finger(3, Screen.Size / 2, FingerState.Lifted);
        // The finger landed and lifted before any step, yet the tap must still arrive as a click.
        Step(2);
        Assert.True(Ui.Click(button.Owner));

        Box(Root, 0, 0, 300, 300);
        Assert.False(Ui.Click(button.Owner));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void DraggingAListByAButtonScrollsWithoutClickingAndStopsAtTheEnds()
    {
        var view = Box(Root, 0, 0, 100, 200);
        var content = Box(view, 0, -100, 100, 400);
        view.Add(new ScrollView { Content = UiRect.Of(content) });
        CountingButton(content);

        // The button spans y from -150 to -50 and moves up with the list, so the release still
        // falls on it; only the drag keeps it from clicking.
        Drag(new(0, -90), new(0, -60));
        Assert.InRange(content.LocalPosition.Y, -70, 0);
        Assert.Equal(0, clicks);

        InputFeed.Scroll(-10);
        StepSeconds(1);
        // The content's lower edge, 100 - 200 = -100, then meets the view's, so it can go no
        // further.
        Assert.Equal(100, content.LocalPosition.Y);
    }

    [Fact]
    public void ASliderReportsWhereItIsDraggedTo()
    {
        var slider = Box(Root, 0, 0, 200, 20).Add<Slider>();
        var heard = new List<float>();
        slider.Changed += value => heard.Add(MathF.Round(value, 3));
        Drag(new(50, 0), new(400, 0));
        // The slider spans -100 to 100: 50 is three quarters along, and 400 is held at 1.
        Assert.Equal([0.75f, 1], heard);
    }

    [Fact]
    public void TypingReplacesAFieldsHintAndEndsWithAClickElsewhere()
    {
        var box = Box(Root, 0, 0);
        var field = box.Add(new TextField { Label = box.AddChild("Label").Add(new Text { Value = "hint" }) });
        Click(0, 0);
        InputFeed.Type("abc");
        Step();
        InputFeed.Tap(Key.Backspace);
        Step(2);
        Click(300, 0);
        InputFeed.Type("x");
        Step();
        // The x typed after the click elsewhere must not arrive.
        Assert.Equal(("ab", false), (field.Value, Input.WantsText));
    }

    Button CountingButton(SceneObject parent)
    {
        var button = Box(parent, 0, 0).Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
