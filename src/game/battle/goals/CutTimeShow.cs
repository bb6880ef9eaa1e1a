namespace Cordon.Game;

/// <summary>A countdown in digit pictures that wins or loses the battle when it runs out.</summary>
public sealed class CutTimeShow : Component
{
    public int cutTime;
    /// <summary>The digit places, most significant first.</summary>
    public Image[] timeImg = [];
    /// <summary>The pictures of the digits 0 to 9.</summary>
    public Sprite[] sprites = [];
    public bool isWin;

    public void ShowcCuntDown(int seconds) => StartRoutine(CountDown(seconds));

    protected override void OnEnable() => ShowcCuntDown(cutTime);

    IEnumerator<Wait> CountDown(int seconds)
    {
        for (; seconds >= 0; seconds--)
        {
            Show(HudNumbers.Whole(seconds));
            yield return Wait.Seconds(1);
        }

        while (!BattleState.IsPlaying)
            yield return Wait.Frame;

        BattleState.End(isWin);
    }

    void Show(string digits)
    {
        for (int i = 0; i < timeImg.Length; i++)
        {
            timeImg[i].Owner.SetActive(i < digits.Length);
            if (i < digits.Length)
                timeImg[i].Sprite = sprites[digits[i] - '0'];
        }
    }
}
