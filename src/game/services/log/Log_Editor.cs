namespace Cordon.Game;

/// <summary>The editor keeps no play log.</summary>
public sealed class Log_Editor : ILog
{
    public override void Init() { }

    protected override void Write(string method, object value) { }
}
