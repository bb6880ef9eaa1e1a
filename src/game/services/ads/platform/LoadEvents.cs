/*
 * Takes each backend message as a method name and a text, parses the text into EventData and
 * raises the matching static event. The position comes from the channel and unit through getPos,
 * not from the message. Method names outside the switch raise nothing.
 */
namespace Cordon.Game;

/// <summary>Turns the advert backend's messages into the module's events.</summary>
public sealed class LoadEvents : Receiver
{
    public const string ObjectName = "__dynamic_event__";

    /// <summary>
    /// Static events would keep their subscribers through a reset, so they are emptied here, and
    /// listeners must subscribe again afterwards.
    /// </summary>
    static LoadEvents() => GameLoop.Resetting += () => (LoadResultEvent, ShowEvent, CloseEvent, PlayResultEvent) = (null, null, null, null);

    public static event Action<bool, EventData>? LoadResultEvent;

    public static event Action<int, EventData>? ShowEvent;

    public static event Action<int, EventData>? CloseEvent;

    public static event Action<bool, int, EventData>? PlayResultEvent;

    public override void Receive(string method, string text)
    {
        var data = EventData.Parse(text);
        var position = __InternalHelper.getPos(data.channel, data.unit);
        switch (method)
        {
            // Both outcomes share one event, whose flag is true only for onLoadSuccess.
            case "onLoadSuccess" or "onLoadFail":
                LoadResultEvent?.Invoke(method == "onLoadSuccess", data);
                break;
            case "onStartShow":
                ShowEvent?.Invoke(position, data);
                break;
            case "onClose":
                CloseEvent?.Invoke(position, data);
                break;
            case "onPlaySuccess" or "onPlayFail":
                PlayResultEvent?.Invoke(method == "onPlaySuccess", position, data);
                break;
        }
    }
}
