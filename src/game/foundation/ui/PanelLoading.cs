namespace Cordon.Game;

/// <summary>The loading screen, through which every scene change goes. Its percentage counts frames, not work.</summary>
public sealed class PanelLoading : Component
{
    const int TipCount = 8;
    const float ProgressPerFrame = 0.02f;
    const float LastShownProgress = 0.98f;

    public Text progressNum = null!;
    public Text Tip = null!;
    public Image TipBg = null!;
    public TextureImage Bg = null!;
    public Image? progressBar;
    public string[] TipsStr = [];
    public Texture[] ImageTextture = [];

    bool isStartLoad;
    float ProgressShow;

    /// <summary>Opens the panel; the caller then runs its <see cref="StartLoadScene"/>.</summary>
    public static PanelLoading Open()
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelLoading);
        return UIManager.mInstance.GetUI<PanelLoading>(EnumUIType.PanelLoading)!;
    }

    /// <summary>
    /// Ends, and closes the panel, when the count is over, the scene has loaded and <paramref name="music"/>, if given, can start.
    /// Its host must survive the change.
    /// </summary>
    public IEnumerator<Wait> StartLoadScene(string sceneStr, AudioClip? music = null)
    {
        (isStartLoad, ProgressShow) = (false, 0);
        // The count is for the eye: the scene is made meanwhile, and arrives when the count is over.
        SceneLoader.BuildAhead(sceneStr);
        while (!isStartLoad)
        {
            ShowDisprogressGress();
            yield return Wait.Frame;
        }

        yield return Wait.EndOfFrame;
        var load = SceneLoader.BeginLoad(sceneStr);
        while (!load.IsDone || music?.IsBeingMade == true)
            yield return Wait.Frame;

        exitPanel();
    }

    public void ShowDisprogressGress()
    {
        if (isStartLoad)
            return;

        ProgressShow += ProgressPerFrame;
        ShowProgress(ProgressShow);
        isStartLoad = ProgressShow >= LastShownProgress;
    }

    public void exitPanel() => UIManager.mInstance.CloseUI(EnumUIType.PanelLoading);

    protected override void OnEnable()
    {
        ShowProgress(0);
        TipBg.Owner.SetActive(true);
        Tip.Value = LanguageManager.Text(TipsStr[Dice.Looks.Range(0, TipCount)]);
        Bg.Texture = Dice.Looks.Pick(ImageTextture);
        // All were painted ahead for the first load, whichever it showed. The others would keep their pixels for the run, several
        // megabytes each; one that a later load shows is read again from the disk cache.
        foreach (var painting in ImageTextture)
        {
            if (painting != Bg.Texture)
                painting.LetGoOfPixels();
        }
    }

    void ShowProgress(float share)
    {
        progressNum.Value = $"{(int)(share * 100)}%";
        progressBar?.Fill = share;
    }
}
