namespace Cordon.Game;

/// <summary>What the menu cells and the battle cards of the reward pop-up share: a name, and a gun's stars.</summary>
public abstract class RewardDisplay : MenuComponent
{
    protected const float FlashSeconds = 0.4f;

    static readonly Color FlashColour = new(1, 125 / 255f, 125 / 255f);

    public Text name = null!;
    public SceneObject[] Stars = [];

    protected void ShowName(RewardThings reward) => name.Value = LanguageManager.NameOf(reward.rewardImg?.Name ?? "");

    /// <summary>Shows the gun's stars, and tells whether it has enough of them to flash.</summary>
    protected bool ShowGrade(int gunId, int flashesFrom)
    {
        int grade = Data.Guns[gunId].Rows[1].startNum;
        ShowStars(Stars, grade);
        if (grade < flashesFrom)
            return false;

        foreach (var star in Stars)
            star.Require<Graphic>().TintTo(FlashColour, FlashSeconds).Forever(LoopStyle.BackAndForth).Unscaled();
        return true;
    }
}
