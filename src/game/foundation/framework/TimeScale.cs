namespace Cordon.Game;

/// <summary>Counts the pauses that are open; time stands still while there is one.</summary>
public static class TimeScale
{
    static int pauseNum;
    static float normalTimeScale = 1;

    static TimeScale() => GameLoop.Resetting += () => (pauseNum, normalTimeScale) = (0, 1);

    public static void SetPause(bool isPause)
    {
        if (isPause)
        {
            pauseNum++;
            Clock.Scale = 0;
        }
        else if (pauseNum > 0 && --pauseNum == 0)
        {
            Clock.Scale = normalTimeScale;
        }
    }

    /// <summary>Closes every open pause and ends any slow motion, so that nothing of a battle outlives it.</summary>
    public static void ReleaseAll()
    {
        pauseNum = 0;
        Clock.Scale = normalTimeScale;
    }

    public static void SetNormalTimeScale(float timeScale)
    {
        normalTimeScale = timeScale;
        if (pauseNum == 0)
            Clock.Scale = timeScale;
    }

    public static bool GetCurIsPause() => pauseNum > 0;
}
