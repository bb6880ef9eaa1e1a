namespace Cordon.Game;

/// <summary>Writes the play log through the bridge; silent before <see cref="Init"/> and without the platform's class.</summary>
public sealed class Log_GP : ILog
{
    JavaClass? mJava;

    public override void Init() => mJava = new("com.tessly.gp.sdks.account.log.LogAPI");

    protected override void Write(string method, object value) => mJava?.Call(method, value);
}
