namespace Cordon.Game;

/// <summary>The stores that the SDK can be built for.</summary>
public enum UPlatType
{
    GP,
}

/// <summary>Chooses, once for each area, between the editor's stub and the platform's bridge.</summary>
public static class OrvelControl
{
    public const UPlatType mPlat = UPlatType.GP;

    static IPush? mPush;
    static IUser? mUser;
    static ILog? mLog;
    static IAnaly? mAnaly;

    static OrvelControl() => GameLoop.Resetting += () => (mPush, mUser, mLog, mAnaly) = (null, null, null, null);

    public static IPush getPushImpl() => mPush ??= Device.IsEditor ? new Push_Editor() : new Push_GP();

    public static IUser getUserImpl() => mUser ??= Device.IsEditor ? new User_Editor() : new User_GP();

    public static ILog getLogImpl() => mLog ??= Device.IsEditor ? new Log_Editor() : new Log_GP();

    public static IAnaly getAnalyImpl() => mAnaly ??= Device.IsEditor ? new Analy_Editor() : new Analy_GP();
}
