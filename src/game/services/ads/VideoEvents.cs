/*
 * Counts watched videos in DataHelper and sends each milestone to the platform's two event logs.
 * LoaderManager calls checkIsVideoLiker after a successful play; the milestones then pass through
 * SendOnce, whose stored flags stop repeats.
 */
namespace Cordon.Game;

/// <summary>Reports, once for an installation, how many rewarded videos were watched on its first day.</summary>
public static class VideoEvents
{
    const int VideosOfALiker = 3;

    public static void checkIsVideoLiker(string platform, AdType type)
    {
        // FirstInitTime holds a date only, so the day runs from its midnight: after a first start
        // at 18:00 about six hours remain.
        if (type != AdType.Video || WallClock.Now - LAdsAPI.FirstInitTime > TimeSpan.FromDays(1))
            return;
        try
        {
            if (platform.Equals("facebook", StringComparison.OrdinalIgnoreCase))
                CheckMilestones("VideoFirstDayFBCount_", DataHelper.Increase("fb_video_success_times__"), [3, 5, 7]);

            var watched = DataHelper.Increase("video_success_times__");
            if (watched >= VideosOfALiker)
                SendOnce("VideoLike", "__VideoLike__Send__");
            CheckMilestones("VideoFirstDayCount_", watched, [7, 10, 13]);
        }
        catch (Exception failure) when (Log.Survives(failure, nameof(checkIsVideoLiker))) { }
    }

    static void CheckMilestones(string prefix, int watched, ReadOnlySpan<int> thresholds)
    {
        foreach (var threshold in thresholds)
        {
            // With "at least", a count that has jumped past a threshold still reports it.
            if (watched >= threshold)
                SendOnce(prefix + threshold, prefix + threshold);
        }
    }

    static void SendOnce(string name, string key)
    {
        if (DataHelper.GetInt(key, 0) == 1)
            return;
        DataHelper.SetInt(key, 1);
        PlatManager.CurrentPlat.SendFirebaseLog(name, "");
        PlatManager.CurrentPlat.SendFacebookLog(name, "");
    }
}
