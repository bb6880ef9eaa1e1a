/*
 * Keeps the number of boxes to open, for one kind, between 1 and max. Init reads the boxes held
 * and starts from that number; AddBoxNum and ReduceBoxNum then move it one at a time. OnDown takes
 * the first step and marks the control as held, and OnUpdate repeats the step while exactly one
 * control is held. PanelBox sets BoxType and max, calls Init again when the stock changes, and
 * reads OpenBoxNum when opening.
 */
namespace Cordon.Game;

/// <summary>Chooses how many boxes of one kind to open. Holding a control repeats it, ever faster.</summary>
public sealed class OpenBoxChild : MenuComponent
{
    const float RepeatSpeedUp = 0.04f;

    public ItemIdEnum BoxType = ItemIdEnum.红宝箱;
    public int max;

    /// <summary>Diamonds for each box beyond those held.</summary>
    public int Price = 50;
    public SceneObject AddButton = null!;
    public SceneObject ReduceButton = null!;

    /// <summary>Its parent is the whole count row.</summary>
    public Text OpenBoxNumTxt = null!;
    public Text BoxCountTxt = null!;
    public Text DiamondTxt = null!;
    public float TouchChangeTime = 0.2f;

    bool isAddTouch;
    bool isReduceTouch;
    float touchtime;
    float OldTime;

    /// <summary>The boxes held as of the last refresh.</summary>
    public int BoxCount { get; private set; }

    public int OpenBoxNum { get; private set; } = 1;

    /// <summary>For a lesson: the choice is one box, and the controls are hidden.</summary>
    public bool IsFixedAtOne { get; set; }

    public int BoxesHeld => BoxType switch
    {
        ItemIdEnum.绿宝箱 => Data.GreenBoxNum,
        ItemIdEnum.红宝箱 => Data.RedBoxNum,
        _ => Data.GoldBoxNum,
    };

    /// <summary>
    /// With 3 held, 3 chosen and a price of 50, one more needs 50 diamonds. With 5 held and 3
    /// chosen the price comes to -50, so a held box can be added without diamonds.
    /// </summary>
    bool CanAdd => !IsFixedAtOne && OpenBoxNum < max && CheckNextPrice();

    public void Init()
    {
        BoxCount = BoxesHeld;
        // Clamp throws if max is below 1, so max has to be set before this runs.
        OpenBoxNum = IsFixedAtOne ? 1 : Math.Clamp(BoxCount, 1, max);
        OpenBoxNumTxt.Owner.Parent!.SetActive(BoxCount > 0 || Data.DiamondNum >= Price);
        BoxCountTxt.Value = $"{LanguageManager.Text("Box-Count")}：{BoxCount}";
        ShowChoice(CanAdd);
    }

    /// <summary>Whether one more box could be paid for.</summary>
    public bool CheckNextPrice() => Data.DiamondNum >= (long)Price * (OpenBoxNum - BoxCount + 1);

    public void AddBoxNum()
    {
        if (CanAdd)
            OpenBoxNum++;
        // Ends the hold at the limit, even with the control still pressed, so OnUpdate stops
        // repeating.
        isAddTouch &= CanAdd;
        ShowChoice(CanAdd);
    }

    public void ReduceBoxNum()
    {
        OpenBoxNum = Math.Max(OpenBoxNum - 1, 1);
        isReduceTouch &= OpenBoxNum > 1;
        ShowChoice(showsAdd: true);
    }

    public void OnDown(SceneObject control)
    {
        if (!Data.isClickBtn)
            return;

        PlayClick();
        SetHeld(control, true);
        Step(control == AddButton);
    }

    public void OnUp(SceneObject control) => SetHeld(control, false);

    /// <summary>
    /// Keeps the starting interval, because OnUpdate shortens TouchChangeTime itself.
    /// </summary>
    protected override void OnStart() => OldTime = TouchChangeTime;

    protected override void OnUpdate()
    {
        if (isAddTouch == isReduceTouch)
        {
            (touchtime, TouchChangeTime) = (0, OldTime);
            return;
        }

        // Starting from 0.2, repeats come after 0.2, 0.16 and 0.12 seconds and so on. Once the
        // interval is down to zero or below, there is one step per update.
        touchtime += Clock.Delta;
        if (touchtime < TouchChangeTime)
            return;

        (touchtime, TouchChangeTime) = (0, TouchChangeTime - RepeatSpeedUp);
        Step(isAddTouch);
    }

    void SetHeld(SceneObject control, bool isHeld)
    {
        if (control == AddButton)
            isAddTouch = isHeld;
        else
            isReduceTouch = isHeld;
    }

    void Step(bool isUp)
    {
        if (isUp)
            AddBoxNum();
        else
            ReduceBoxNum();
    }

    void ShowChoice(bool showsAdd)
    {
        AddButton.SetActive(showsAdd);
        ReduceButton.SetActive(OpenBoxNum > 1);
        OpenBoxNumTxt.Value = $"{OpenBoxNum}";
        DiamondTxt.Value = $"{Price * (OpenBoxNum - BoxCount)}";
        DiamondTxt.Owner.SetActive(OpenBoxNum > BoxCount);
    }
}
