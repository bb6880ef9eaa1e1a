using System.Reflection;

namespace Cordon.Game;

/// <summary>Lets a development library, if one is loaded, answer for the account server. A shipped game loads none.</summary>
public static class TestHelper
{
    static Assembly? library;

    public static bool invoke(string tag, string platform, Dictionary<string, string> data, Action<string> callback)
    {
        library ??= AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(loaded => loaded.FullName?.Contains("UTestHelper") == true);
        var server = library?.GetTypes().FirstOrDefault(type => type.Name == "UServerTest");
        if (server?.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static) is not { } instance
            || server.GetMethod("getFromServer_") is not { } request)
            return false;

        request.Invoke(instance.GetValue(null), [tag, platform, data, callback]);
        return true;
    }
}
