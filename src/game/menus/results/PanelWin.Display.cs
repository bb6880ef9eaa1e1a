/*
 * Presents what the other half of the class has worked out, without granting anything. ShowFigures
 * fills the texts before the rewards are saved, and ShowGoals adds the goals and boxes of a
 * bounty. Animate is started at the end of saving and reveals the prizes one after another.
 * FinishAnimation then shows the exit button and opens the pop-ups that had to wait.
 */
namespace Cordon.Game;

// The figures and the animation that presents them.
public sealed partial class PanelWin
{
    /// <summary>The child of a bounty's box that marks it as not obtained.</summary>
    public const string MissedFrame = "未获得框";

    /// <summary>
    /// Compared with the saved progress, not with the level just played.
    /// </summary>
    const int RatingChapter = 5;
    const float BeatSeconds = 0.3f;
    const float PopScale = 1.3f;
    const float BelowScreenY = -1000;

    public Button ExitBtn = null!;
    public Text NormalKillTitle = null!;
    public Text HeadKillTitle = null!;
    public Text DropGoldTitle = null!;
    public Text NormalKillText = null!;
    public Text headKillText = null!;
    public Text DropGoldText = null!;
    public Text levelGoldText = null!;
    public Text diamondText = null!;
    public Text ExpText = null!;
    public SceneObject commonWinPanel = null!;
    public SceneObject goldAward = null!;
    public SceneObject diamondAward = null!;
    public SceneObject expAward = null!;
    public SceneObject commenLevelPanel = null!;
    public SceneObject awardLevelPanel = null!;
    public Text awardTask1 = null!;
    public Text awardTask2 = null!;
    public Text awardTask3 = null!;
    public Text goal2 = null!;
    public Text goal3 = null!;
    public SceneObject goal1isFinishImg = null!;
    public SceneObject goal2isFinishImg = null!;
    public SceneObject box1 = null!;
    public SceneObject box2 = null!;

    /// <summary>
    /// A goal without a number, stored as 0, gets an empty target text instead of "0".
    /// </summary>
    static void ShowGoal(AwardLevelGoal goal, Text task, Text target, SceneObject tick)
    {
        task.Value = LanguageManager.Text(goal.awardLevelGoalMess);
        target.Value = goal.num == 0 ? "" : $"{goal.num}";
        tick.SetActive(goal.isFinish);
    }

    /// <summary>
    /// The prize is activated when its own step begins, not when the sequence is built.
    /// </summary>
    static Tween Grow(SceneObject prize) => prize.ScaleTo(PopScale, BeatSeconds).AtStart(() => prize.SetActive(true));

    /// <summary>
    /// Swells to 1.3 and settles at 1, which takes two beats, or 0.6 seconds.
    /// </summary>
    static void Pop(TweenSequence sequence, SceneObject prize) => sequence.Next(Grow(prize)).Next(prize.ScaleTo(1, BeatSeconds));

    /// <summary>
    /// Gold from drops is shown apart from the level's own: 200 and 35 read "200+35". The level's
    /// gold already includes a card's doubling here.
    /// </summary>
    void ShowFigures()
    {
        // Hidden until FinishAnimation, so the player cannot leave while the prizes are still
        // appearing.
        ExitBtn.Owner.SetActive(false);
        commenLevelPanel.SetActive(!IsBounty);
        awardLevelPanel.SetActive(IsBounty);
        (NormalKillTitle.Value, NormalKillText.Value) = (LanguageManager.Text("kill"), $"{Data.NormalKillNum}");
        (HeadKillTitle.Value, headKillText.Value) = (LanguageManager.Text("headshot"), $"{Data.HeadKillNum}");
        (DropGoldTitle.Value, DropGoldText.Value) =
            (LanguageManager.Text("DropGold"), levelGold + (dropGoldNum > 0 ? $"+{dropGoldNum}" : " "));
        (levelGoldText.Value, diamondText.Value, ExpText.Value) = ($"{levelGold}", $"{diamondNum}", $"{expNum}");
    }

    void ShowGoals()
    {
        // The first task is passing the level itself, which a victory has already met. The two
        // stored goals therefore start at the second row, and Goals[0] belongs to awardTask2 but
        // to the first tick.
        awardTask1.Value = LanguageManager.Text("5-3-PassLevel");
        ShowGoal(Goals[0], awardTask2, goal2, goal1isFinishImg);
        ShowGoal(Goals[1], awardTask3, goal3, goal2isFinishImg);
        // Relies on redbox and goldbox, so SaveBounty has to set them before it calls this.
        box1.Require(MissedFrame).SetActive(redbox == 0);
        box2.Require(MissedFrame).SetActive(goldbox == 0);
    }

    void Animate(bool showsDiamonds, bool hasLevelled)
    {
        var sequence = Owner.Sequence();
        // Keeps the animation independent of the game's time scale.
        sequence.Unscaled();
        sequence.Next(commonWinPanel.MoveLocalYTo(BelowScreenY, BeatSeconds).Backwards().Eased(Ease.InExpo))
            .Call(() => SoundManager.self.SetPlayUIBtnSound(SoundManager.self.winAudioClip));
        Pop(sequence, goldAward);
        // Set either way, so that a win without diamonds hides the prize and skips its two beats.
        diamondAward.SetActive(showsDiamonds);
        if (showsDiamonds)
            Pop(sequence, diamondAward);
        Pop(sequence, expAward);
        if (IsBounty)
            sequence.Next(Grow(box1)).Next(Grow(box2));
        sequence.Call(() => FinishAnimation(hasLevelled));
    }

    void FinishAnimation(bool hasLevelled)
    {
        // A replay grants no boxes, so there is nothing to present.
        if (!isRestartPlay)
            Panels.ShowGetBoxEffect(greenbox, redbox, goldbox);
        ExitBtn.Owner.SetActive(true);
        // The experience was added when the win was saved; the pop-up waited so as not to cover
        // the animation.
        if (hasLevelled)
            Data.GoLVPanel();

        // Last, so that it lies on top: it shuts the gate that the level-up pop-up needs to close.
        if (!IsBounty && Data.savePassChapterI == RatingChapter)
            Panels.OpenUI(EnumUIType.PanelFiveStar);
    }
}
