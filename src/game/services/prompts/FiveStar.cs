namespace Cordon.Game;

/// <summary>The rating prompt as a plain object. Rating and advice leave it open.</summary>
public class FiveStar : Prompt
{
    public Button FiveStarOkBtn = null!;
    public Button AdviceBtn = null!;

    protected override void OnCreate()
    {
        FiveStarOkBtn.OnClick(SDKManager.instance.FiveStarOk);
        AdviceBtn.OnClick(SDKManager.instance.FiveStarAdvice);
        Close.OnClick(Dismiss);
    }

    protected virtual void Dismiss() => Owner.SetActive(false);
}
