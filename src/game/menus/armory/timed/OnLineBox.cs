/*
 * Counts down to the next box and pays it on a press. onlineBoxNum mirrors the saved number of
 * free boxes and decides the wait, the picture and the payout; at 0 a box costs a video. The wait
 * runs from Data.OnlineAwardTime, which StartWait resets after each payout.
 */
namespace Cordon.Game;

/// <summary>Pays a green, a red and a gold box a day for time spent in the game, and after those gold boxes for videos.</summary>
public sealed class OnLineBox : MenuComponent
{
    const int FreeBoxMinutes = 10;
    const int VideoBoxMinutes = 5;
    const int VideoPosition = -5;

    public Button GetBox = null!;
    public Text ShowTimeTxt = null!;
    public SceneObject Remind = null!;
    public SceneObject Ads = null!;

    /// <summary>Gold, red, green: the last box of the day first.</summary>
    public Sprite[] BoxSprite = [];

    int onlineBoxNum;

    static bool IsRefillDue => Data.TimeCalculagraph(Prefs.lastGetOnlineTime) <= 0;

    static bool HasVideosLeft => Prefs.LoadADLookNum(ADLookNum.OnlineBox);

    protected override void OnCreate()
    {
        if (IsRefillDue)
            Refill();
    }

    protected override void OnEnable()
    {
        GetBox.OnMenuClick(Take);
        onlineBoxNum = Prefs.GetOnlineBoxNum();
        ShowNextBox();
        Owner.SetActive(HasVideosLeft);
    }

    protected override void OnUpdate()
    {
        // A running widget refills only once its free boxes are gone, while OnCreate refills
        // whatever is left.
        if (onlineBoxNum == 0 && IsRefillDue)
        {
            Refill();
            StartWait();
        }

        long wait = (onlineBoxNum > 0 ? FreeBoxMinutes : VideoBoxMinutes) * TimeSpan.TicksPerMinute;
        // With free boxes left and a start at 12:00, 12:04 leaves 6 minutes. Clamping at 0 lets
        // the test below hold on every later frame too.
        long onlineBoxTime = Math.Max(Data.OnlineAwardTime + wait - TickStamp.NowTicks, 0);
        Data.ShowTime(onlineBoxTime, ShowTimeTxt);
        if (onlineBoxTime == 0)
            SetReady(true);
    }

    void Refill()
    {
        Prefs.SetOnlineBoxNum(onlineBoxNum = PlayerPrefsExtend.OnlineBoxesPerDay);
        Prefs.lastGetOnlineTime = TickStamp.Now;
        Prefs.SavelastGetOnlineTime();
    }

    void Take()
    {
        if (!GetBox.Interactable)
            return;

        if (onlineBoxNum > 0)
            GetAward();
        else
            Data.OnVideoGiftPackgeClick(VideoPosition, GetAward, Data.VideoAdFailed, ADLookNum.OnlineBox);
    }

    void GetAward()
    {
        PlayClick();
        // The count before the payout picks the box: 3 is green, 2 red, 1 gold, and 0 the gold box
        // for a video.
        Data.AddBoxData(green: onlineBoxNum == 3 ? 1 : 0, red: onlineBoxNum == 2 ? 1 : 0, gold: onlineBoxNum <= 1 ? 1 : 0, showflag: true);
        Prefs.SetOnlineBoxNum(onlineBoxNum = Math.Max(onlineBoxNum - 1, 0));
        StartWait();
        if (onlineBoxNum == 0 && !HasVideosLeft)
            Owner.SetActive(false);
    }

    void StartWait()
    {
        Data.OnlineAwardTime = TickStamp.NowTicks;
        ShowNextBox();
    }

    void ShowNextBox()
    {
        // Counts 3, 2, 1 map to indexes 2, 1, 0; count 0 shares index 0, since video boxes are
        // gold.
        Owner.Require<Image>().Sprite = BoxSprite[Math.Max(onlineBoxNum - 1, 0)];
        Ads.SetActive(onlineBoxNum == 0);
        SetReady(false);
    }

    void SetReady(bool isReady)
    {
        GetBox.Interactable = isReady;
        Remind.SetActive(isReady);
    }
}
