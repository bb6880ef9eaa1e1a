/*
 * Pins what the static event dispatcher does when handlers change the listeners, clear them or
 * throw while an event is being delivered. Handlers made by Hear write their names to a shared
 * list, whose order shows who was called and when.
 */
namespace Cordon.Tests;

public sealed class EventBusTests : EngineTest
{
    const string Tag = ActiveGrenade.EVENT_TAG;

    readonly List<string> heard = [];

    /// <summary>
    /// The first delivery hears "removed" once, though it was added twice, and the second hears
    /// "added". The handler called "both" is removed and added again in one delivery and stays out:
    /// the removal wins.
    /// </summary>
    [Fact]
    public void ChangesMadeDuringADeliveryApplyToTheNextOne()
    {
        OnEvent added = Hear("added"), removed = Hear("removed"), both = Hear("both");
        GameEventDispatcher.addListener(Tag, (_, _) =>
        {
            GameEventDispatcher.addListener(Tag, added);
            GameEventDispatcher.removeListener(Tag, removed);
            GameEventDispatcher.removeListener(Tag, both);
            GameEventDispatcher.addListener(Tag, both);
        });
        GameEventDispatcher.addListener(Tag, removed);
        GameEventDispatcher.addListener(Tag, removed);

        Send();
        Send();

        Assert.Equal(["removed", "added"], heard);
    }

    [Fact]
    public void ClearingDuringADeliveryLetsThatDeliveryFinish()
    {
        GameEventDispatcher.addListener(Tag, (_, _) => GameEventDispatcher.ClearListener());
        GameEventDispatcher.addListener(Tag, Hear("rest"));

        Send();
        Send();

        Assert.Equal(["rest"], heard);
    }

    /// <summary>
    /// The exception passes through to the sender. The listener queued before it is still added,
    /// and "later" is added at once, which shows that the bus no longer thinks it is delivering.
    /// </summary>
    [Fact]
    public void AFailingHandlerReachesTheSenderAndLeavesTheBusWorking()
    {
        GameEventDispatcher.addListener(GetWeaponBox.EVENT_TAG, (_, _) =>
        {
            GameEventDispatcher.addListener(Tag, Hear("queued"));
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => GameEventDispatcher.dispatcherEvent(null, new GetWeaponBox(1)));
        GameEventDispatcher.addListener(Tag, Hear("later"));
        Send();

        Assert.Equal(["queued", "later"], heard);
    }

    static void Send() => GameEventDispatcher.dispatcherEvent(null, new ActiveGrenade());

    OnEvent Hear(string name) => (_, _) => heard.Add(name);
}
