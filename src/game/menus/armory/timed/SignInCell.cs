namespace Cordon.Game;

/// <summary>One day of a sign-in. Days are claimed in order, each from the midnight after the one before.</summary>
public abstract class SignInCell : MenuComponent
{
    /// <summary>The day, from 1.</summary>
    public int id;

    /// <summary>This is the next day to claim, and the wait for it is over.</summary>
    public bool IsTimeOut { get; private set; }

    public bool isCanGet => id == NextDay;

    protected abstract int NextDay { get; }

    protected abstract string LastClaimTime { get; }

    protected abstract Text Countdown { get; }

    protected abstract SceneObject ClaimedMark { get; }

    protected abstract (SceneObject Part, float Delay) Shake { get; }

    public void GetAward()
    {
        if (!isCanGet || !IsTimeOut)
            return;

        Shake.Part.StopTweens();
        Shake.Part.LocalRotation = Quaternion.Identity;
        ClaimedMark.SetActive(true);
        SaveClaim();
        Grant();
        ShowRewards();
    }

    /// <summary>Moves the sign-in on by a day, stamped now.</summary>
    protected abstract void SaveClaim();

    protected abstract void Grant();

    protected override void OnStart()
    {
        ClaimedMark.SetActive(id < NextDay);

        // Only a waiting cell shows it, so it stays hidden after the last day.
        Countdown.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isCanGet || IsTimeOut)
            return;

        long cutTime = Data.TimeCalculagraph(LastClaimTime);
        IsTimeOut = cutTime <= 0;
        Countdown.Owner.SetActive(!IsTimeOut);
        if (IsTimeOut)
            Shake.Part.ShakeRotation(new(0, 0, 30), 0.5f, 180).After(Shake.Delay).Forever();
        else
            Data.ShowTime(cutTime, Countdown);
    }
}
