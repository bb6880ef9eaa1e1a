namespace Cordon.Game;

/// <summary>Cuts through black in real time. A cut that begins during another takes it over, and neither's change is lost.</summary>
internal sealed class BlackFade(Image cover)
{
    readonly Queue<Action> changes = [];

    /// <summary>Fades to black, makes <paramref name="change"/> unseen, and fades back.</summary>
    public void Through(float inTime, float outTime, Action change)
    {
        changes.Enqueue(change);
        cover.Owner.SetActive(true);
        cover.StopTweens();
        cover.FadeTo(1, inTime).Unscaled().Then(() => Reveal(outTime));
    }

    void Reveal(float seconds)
    {
        cover.FadeTo(0, seconds).Unscaled().Then(() => cover.Owner.SetActive(false));
        while (changes.TryDequeue(out var change))
            change();
    }
}
