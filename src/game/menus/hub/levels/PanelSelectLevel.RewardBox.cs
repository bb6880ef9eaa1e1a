/*
 * Plays the reward box from its jump out of a chapter to its opening, and stamps the mark on
 * cleared levels. SetDropBoxAnim spins the button and then calls CreateDropBox, which fills box
 * and boxAnim for the later steps. OpenBoxAward reads Data.curPanelLevelState to choose between
 * shrinking the box away and playing its opening. In the second case CheckOpen is set, and
 * WatchRewardBox, polled by the panel's OnUpdate, shows the rewards at the end.
 */
namespace Cordon.Game;

// The box that jumps out of a cleared chapter, and the mark stamped on one. No flow of the game starts these at present.
public sealed partial class PanelSelectLevel
{
    const string OpenState = "Open";
    const float BoxSeconds = 0.8f;
    const float BoxJumpHeight = 170;
    const int Spins = 5;
    const float StampScale = 3;

    public SceneObject boxPanel = null!;
    public Button openBoxBtn = null!;
    public SceneObject box = null!;
    public Animator boxAnim = null!;
    public Template dropBoxPrefab = null!;

    bool CheckOpen;

    public void OpenBoxAward()
    {
        // Presses are ignored while the opening plays, so it cannot start again.
        if (CheckOpen)
            return;
        Play(UIAudioType.普通按钮点击);
        if (Data.curPanelLevelState == PanelLevelState.奖励模式弹出宝箱)
        {
            box.ScaleTo(0, BoxSeconds).Then(PutBoxAway);
        }
        else if (Data.curPanelLevelState == PanelLevelState.普通模式弹出宝厢)
        {
            boxAnim.Play(OpenState);
            CheckOpen = true;
        }
    }

    public void SetDropBoxAnim(int id, List<Button> buttons, SceneObject parent, UiRect[] slots)
    {
        var face = buttons[id].Owner.Get<LevelInfo>()?.levelBg.Owner ?? buttons[id].Owner;
        face.StopTweens();
        // Five turns of 0.25 seconds take 1.25 seconds; the box follows 0.3 seconds after that.
        face.SpinLocalBy(new Vector3(0, 360, 0), 0.25f).Repeated(Spins, LoopStyle.AddUp).Linear().Then(() =>
        {
            face.LocalRotation = Quaternion.Identity;
            face.ShakeRotation(new Vector3(0, 30, 0), 0.35f);
            MyTool.SetCoroutine(this, () => CreateDropBox(id, parent, slots, boxPanel), 0.3f);
        });
    }

    public void CreateDropBox(int id, SceneObject parent, UiRect[] slots, SceneObject target)
    {
        target.SetActive(true);
        box = Manager.UIPool.SetSpawn(dropBoxPrefab, Vector3.Zero, Quaternion.Identity, parent);
        (box.LocalScale, box.LocalPosition, box.LocalRotation) = (Vector3.Zero, slots[id].Owner.LocalPosition, Quaternion.Identity);
        // The box is placed under the map's parent first, where the slot's local position applies,
        // and then moved to the target whose centre it jumps to.
        box.SetParent(target);
        boxAnim = box.GetBelow<Animator>()!;
        box.JumpLocalTo(Vector3.Zero, BoxJumpHeight, BoxSeconds);
        box.ScaleTo(1, BoxSeconds);
    }

    public void CreatFinishLevel(int i, Template template, SceneObject parent, LevelItem[] items)
    {
        var mark = Manager.UIPool.SetSpawn(template, Vector3.Zero, Quaternion.Identity, parent);
        (mark.LocalScale, mark.LocalPosition) = (Vector3.One, items[i].levelPos!.LocalPosition + new Vector3(0, 0, -10));
        // The stamping plays just for the newest cleared level, and once, since the flag is
        // cleared below.
        if (i != Data.savePassChapterI || !items[i].isPass || !Data.isShowPassLogo)
            return;
        Data.isShowPassLogo = false;
        mark.ScaleTo(1, 0.2f).From(new Vector3(StampScale)).Eased(Ease.InQuint).After(0.5f);
    }

    void PutBoxAway()
    {
        openBoxBtn.Owner.SetActive(false);
        boxPanel.SetActive(false);
        Data.curPanelLevelState = PanelLevelState.打开奖励模式关卡;
        Data.isClickBtn = true;
    }

    void WatchRewardBox()
    {
        // The state's name is tested too, so that the end of another animation is not taken for
        // the end of the opening.
        if (!CheckOpen || !boxAnim.State.Is(OpenState) || !boxAnim.State.HasEnded)
            return;
        ShowRewards();
        openBoxBtn.Owner.SetActive(false);
        Data.isClickBtn = true;
        CheckOpen = false;
    }
}
