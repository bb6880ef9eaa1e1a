namespace Cordon.Game;

// The buttons that open and close doors and boxes.
public sealed partial class GamePanel
{
    public SceneObject openDoorBtn = null!;
    public SceneObject clossDoorBtn = null!;
    public BoxDoorOpenLoading loadingParent = null!;
    /// <summary>The story step whose door the buttons act on.</summary>
    public Plot? doorOp;
    /// <summary>The box that the open button acts on.</summary>
    public BoxContral? box;

    public void SetShowOpenDoorBtn(bool isOpen, bool isclose, Plot? doorOp, BoxContral? box)
    {
        if (loadingParent.Owner.IsActive)
            return;

        (this.doorOp, this.box) = (doorOp, box);
        openDoorBtn.SetActive(isOpen);
        clossDoorBtn.SetActive(isclose);
    }

    void Open()
    {
        SoundManager.self.SetPlayAudio(UIAudioType.普通按钮点击);
        openDoorBtn.SetActive(false);
        Opening();
    }

    void Opening()
    {
        if (box is not null)
            OpenBox(box);
        else
            SoundManager.self.SetPlayUIBtnSound(Dice.Looks.Pick(SoundManager.self.openDoorAc));

        if (doorOp is { } step)
            OpenDoor(step);
    }

    /// <summary>Time stands still from here until the box's reward pop-up is closed.</summary>
    void OpenBox(BoxContral chest)
    {
        chest.OpenBox(true);
        MarkerOf(chest.Owner)?.Owner.Destroy();
        loadingParent.IsDoor = false;
        loadingParent.SetInit(null);
        TimeScale.SetPause(true);
    }

    void OpenDoor(Plot step)
    {
        step.isState = true;
        loadingParent.IsDoor = true;
        loadingParent.SetInit(() =>
        {
            doorOp = null;
            step.OpenDoor();
        });
    }

    void CloseDoor()
    {
        doorOp?.CloseDoor();
        clossDoorBtn.SetActive(false);
        doorOp = null;
    }
}
