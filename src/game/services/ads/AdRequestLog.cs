/*
 * Sends show requests to two analytics services unconditionally and to the backend's log through a
 * throttle, which FloatIcon skips. The throttle keeps the last logged word for all pools together,
 * but the last request time per pool.
 */
namespace Cordon.Game;

/// <summary>
/// Tells the analytics services of each show request. Repeated refusals reach the backend's log at most every other second.
/// </summary>
static class AdRequestLog
{
    static readonly Dictionary<AdType, long> playResultLogMap = [];
    static string lastSendAction = "";

    static AdRequestLog() => GameLoop.Resetting += () =>
    {
        playResultLogMap.Clear();
        lastSendAction = "";
    };

    public static void Send(int position, AdType pool, string word, string channel)
    {
        var platform = PlatManager.CurrentPlat;
        var name = pool.DisplayName() + "Request";
        platform.SendFacebookLog(name, word);
        platform.SendFirebaseLog(name, word);

        if (pool == AdType.FloatIcon)
            platform.SendWexoLog(channel, pool, 0, name, word);
        else if (PassesThrottle(pool, word))
            platform.SendWexoLog(channel, pool, position, name, word);
    }

    static bool PassesThrottle(AdType pool, string word)
    {
        var now = (long)Clock.RealTime;
        // Whole seconds count: after "playing" at second 10, the same pool's request at 11 is
        // dropped and one at 12 would pass. Dropped requests store their time too, so each
        // restarts the wait.
        var isTooSoon = lastSendAction is "playing" or "no_ready" && now - playResultLogMap.GetValueOrDefault(pool) <= 1;
        playResultLogMap[pool] = now;
        if (isTooSoon || word is "no_data" or "no_advance")
            return false;
        lastSendAction = word;
        return true;
    }
}
