namespace Cordon.Game;

/// <summary>Trace hooks for a developer to fill in.</summary>
public static class TestLog
{
    public static void onMethodStart(string method, string tag) { }

    public static void onMethodEnd(string method, string tag) { }

    public static void onLoop(string method, string tag) { }
}
