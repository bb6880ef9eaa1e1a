/*
 * Shows the star count, the gold boxes and the time left, and lets the player claim the boxes one
 * after another. The state lives in Prefs: the stars in hand, the number of boxes claimed and the
 * stamp of the last wipe. A press goes through Claim to a video, whose success calls GetAward to
 * take the stars and give the boxes. OnUpdate watches for the end of the day and then resets both
 * counts.
 */
namespace Cordon.Game;

/// <summary>The strip on the bounty map that trades the day's stars for gold boxes, strictly in order.</summary>
public sealed class AwardLevelStarInfo : MenuPanel
{
    public boxNeedStarCofig[] boxNeedStarCofigs = [];
    public Text totalStarText = null!;
    public Image loadImage = null!;
    public Text RefreshTimeTxt = null!;

    public void InitData()
    {
        foreach (var box in boxNeedStarCofigs)
        {
            box.boxCountText.Owner.SetActive(box.boxCount > 1);
            box.boxCountText.Value = $"X{box.boxCount}";
            box.boxNeedStarCofigText.Value = $"X{box.needStar}";
        }
        RefreshData();
    }

    public void RefreshData()
    {
        var claimed = Prefs.saveGetAwardLevelStarBoxCount;
        totalStarText.Value = $"{Prefs.saveAwardLevelStarCount}";
        // The bar spans the gaps between boxes: with five boxes and two claimed it stands at 2 / 4
        // = 0.5.
        loadImage.Fill = (float)claimed / (boxNeedStarCofigs.Length - 1);
        foreach (var (index, box) in boxNeedStarCofigs.Index())
        {
            box.isAlreadGet.Owner.SetActive(index < claimed);
            box.Remind.SetActive(CanClaim(index));
            box.boxButton.Interactable = CanClaim(index);
        }
    }

    /// <summary>Checks again: midnight, or another claim, may have come while the video ran.</summary>
    public void GetAward(int index)
    {
        WipeAfterMidnight();
        if (!CanClaim(index))
            return;
        var box = boxNeedStarCofigs[index];
        // Stars are spent, not just compared: with 10 in hand, a box for 4 leaves 6 towards the
        // next.
        Prefs.saveAwardLevelStarCount -= box.needStar;
        Prefs.saveGetAwardLevelStarBoxCount++;
        Data.AddBoxData(0, 0, box.boxCount, showflag: true);
        RefreshData();
        Prefs.SaveAwardLevelStarCount();
    }

    protected override void OnStart()
    {
        foreach (var (index, box) in boxNeedStarCofigs.Index())
            WireUngated(box.boxButton, () => Claim(index));
        InitData();
    }

    protected override void OnUpdate()
    {
        WipeAfterMidnight();
        Data.ShowTime(Data.TimeCalculagraph(Prefs.lastGetAwardLevelAwardTime), RefreshTimeTxt);
    }

    /// <summary>
    /// The claimed count doubles as the index of the next box, so after two claims just index 2
    /// qualifies. Once all are claimed no index matches.
    /// </summary>
    bool CanClaim(int index) =>
        index == Prefs.saveGetAwardLevelStarBoxCount && Prefs.saveAwardLevelStarCount >= boxNeedStarCofigs[index].needStar;

    void Claim(int index)
    {
        if (CanClaim(index))
            Data.OnVideoGiftPackgeClick((int)VedioWatchPos.GoldTanChuanVideo, () => GetAward(index), Data.VideoAdFailed);
    }

    void WipeAfterMidnight()
    {
        if (Data.TimeCalculagraph(Prefs.lastGetAwardLevelAwardTime) > 0)
            return;
        Prefs.saveAwardLevelStarCount = Prefs.saveGetAwardLevelStarBoxCount = 0;
        Prefs.SaveAwardLevelStarCount();
        // The new stamp restarts the countdown, so the following frames do not wipe again.
        Prefs.lastGetAwardLevelAwardTime = TickStamp.Now;
        RefreshData();
    }

    /// <summary>One box of the strip: its price in stars, the gold boxes it gives, and its widgets.</summary>
    public sealed class boxNeedStarCofig
    {
        public int needStar;
        public int boxCount;
        public Text boxNeedStarCofigText = null!;
        public Button boxButton = null!;
        public Text boxCountText = null!;
        public Image isAlreadGet = null!;
        public SceneObject Remind = null!;
    }
}
