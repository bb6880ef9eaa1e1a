/*
 * Gives the SignInCell base the saved progress, widgets and reward of one thirty-day cell. The
 * base decides when the cell may be claimed, then runs SaveClaim before Grant. The cells compare
 * their id with the same Prefs.Sign30DayID, so claiming day 4 makes day 5 the next one.
 */
namespace Cordon.Game;

/// <summary>A day of the thirty-day sign-in.</summary>
public sealed class DaySignInAwardItem : SignInCell
{
    public Text DayId = null!;
    public ItemIdEnum itemtype;
    public int awardNum;

    /// <summary>The gun, when the reward is gun clips.</summary>
    public int Gunid;

    protected override int NextDay => Prefs.Sign30DayID;

    protected override string LastClaimTime => Prefs.lastGetSign30DayTime;

    protected override Text Countdown => PanelSignIn.instance.sign30DayCutTime;

    protected override SceneObject ClaimedMark => Owner.Require("go");

    protected override (SceneObject Part, float Delay) Shake => (Owner, 0.3f);

    protected override void OnStart()
    {
        base.OnStart();
        DayId.Value = $"{id}";
    }

    protected override void SaveClaim()
    {
        Prefs.Sign30DayID++;
        Prefs.lastGetSign30DayTime = TickStamp.Now;
        Prefs.SavelastGetSign30Day();
    }

    /// <summary>
    /// Gunid counts only when itemtype is 枪械卡; other rewards pass DataManager.AnyCard in its place.
    /// </summary>
    protected override void Grant() => Data.GetRewardThings(itemtype, awardNum, itemtype == ItemIdEnum.枪械卡 ? Gunid : DataManager.AnyCard);
}
