namespace Cordon.LocalSdk;

/// <summary>Stands in, offline, for the platform's account, advert and analytics services. Nothing leaves the machine.</summary>
public static class LocalPlatform
{
    public const string AdvertClass = "com.tessly.gp.sdks.AdAPIV2";
    public const string AccountClass = "com.tessly.gp.sdks.account.GPSDK";

    public static void Install()
    {
        Bridge.Register(AdvertClass, new LocalAdverts());
        Bridge.Register(AccountClass, new LocalAccount());
        Bridge.Register("com.tessly.gp.sdks.account.log.LogAPI", new Discard());
        Bridge.Register("com.tessly.gp.sdks.analysis.Analystics", new Discard());
    }

    sealed class Discard : IPlatformClass
    {
        public object? Call(string method, object?[] arguments) => null;
    }
}
