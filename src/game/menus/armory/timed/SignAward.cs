/*
 * Gives the SignInCell base the saved progress, widgets and reward of one seven-day cell. The base
 * checks the day and the wait, then calls SaveClaim, which moves Prefs.Sign7DayID on, before Grant
 * pays.
 */
namespace Cordon.Game;

/// <summary>A day of the seven-day sign-in. Its gun clips go to a random gun.</summary>
public sealed class SignAward : SignInCell
{
    public SceneObject getAwardImg = null!;
    public ItemIdEnum at;
    public int count;

    protected override int NextDay => Prefs.Sign7DayID;

    protected override string LastClaimTime => Prefs.lastGetSign7DayTime;

    protected override Text Countdown => PanelSignIn.instance.sign7DayCutTime;

    protected override SceneObject ClaimedMark => getAwardImg;

    protected override (SceneObject Part, float Delay) Shake => (Owner.Require("awardImg"), 1);

    protected override void SaveClaim()
    {
        Prefs.Sign7DayID++;
        Prefs.lastGetSign7DayTime = TickStamp.Now;
        Prefs.SavelastGetSign7Day();
    }

    /// <summary>
    /// Passes no gun, unlike the thirty-day cell.
    /// </summary>
    protected override void Grant() => Data.GetRewardThings(at, count);
}
