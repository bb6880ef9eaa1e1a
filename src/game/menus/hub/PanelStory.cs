namespace Cordon.Game;

/// <summary>Types out the story before a chapter, then starts its battle on a press or after a while.</summary>
public sealed class PanelStory : MenuPanel
{
    const float FadeSeconds = 0.3f;

    public Text StoryTipTxt = null!;
    public Button ExitBtn = null!;

    /// <summary>How long the whole text takes to type.</summary>
    public float StoryTxtTime;

    /// <summary>How long the finished text stays before the battle starts by itself.</summary>
    public float StayTime;

    public List<StoryItem> storyitems = [];

    string storytipstr = "";

    protected override void OnCreate()
    {
        var keys = storyitems.Find(item => item.level == Data.curSelectChapterI)?.tip ?? [];
        storytipstr = string.Concat(keys.Select(key => LanguageManager.Text(key) + "\n"));
        WireUngated(ExitBtn, StartBattle);
        ExitBtn.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        StoryTipTxt.Value = "";
        StartRoutine(ShowStory());
    }

    static void StartBattle()
    {
        Panels.CloseUI(EnumUIType.PanelStory);
        Manager.loadGameLevel(Data.curSelectChapterI);
    }

    // Counted from the time gone by, since a long text needs more than one letter a frame.
    IEnumerator<Wait> ShowStory()
    {
        for (var elapsed = 0f; StoryTipTxt.Value.Length < storytipstr.Length; elapsed += Clock.Delta)
        {
            var share = StoryTxtTime > 0 ? elapsed / StoryTxtTime : 1;
            StoryTipTxt.Value = storytipstr[..Math.Min(storytipstr.Length, 1 + (int)(share * storytipstr.Length))];
            yield return Wait.Frame;
        }
        ExitBtn.Owner.SetActive(true);
        ExitBtn.Image.FadeTo(1, FadeSeconds).From(0);
        yield return Wait.Seconds(StayTime);
        StartBattle();
    }

    /// <summary>The language keys of the lines told before one chapter.</summary>
    public sealed record StoryItem(int level, params string[] tip);
}
