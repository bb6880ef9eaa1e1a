/*
 * Plays the platform's part in the advert exchange. The caller names its event receiver, gets the
 * configuration, has units loaded, and shows one of them as a Modal clip. Progress is told in
 * messages sent through Bridge to eventReceiver, so setEventObjName must come before LoadAd and
 * ShowAd. As in the account class, Call acts first and then picks the return value separately.
 */
using System.Text.Json.Nodes;

namespace Cordon.LocalSdk;

/// <summary>An advert backend whose units always load, and whose only advert is a gameplay tip.</summary>
public sealed class LocalAdverts : IPlatformClass
{
    public const float VideoSeconds = 5;

    /// <summary>Three units keep the video pool full. The interstitials are there for the developer panel.</summary>
    const string Configuration = """
        {"status":1,
         "data":[{"pool_type":1,"pos_control":"all",
                  "ad_detail":["local|app|k|v1|1|9999|3","local|app|k|v2|1|9999|2","local|app|k|v3|1|9999|1"]},
                 {"pool_type":0,"pos_control":"all",
                  "ad_detail":["local|app|k|i1|0|9999|3","local|app|k|i2|0|9999|2","local|app|k|i3|0|9999|1"]}],
         "coverParam":[{"site":1,"rate":100,"limit":9999},{"site":2,"rate":100,"limit":9999},{"site":3,"rate":100,"limit":9999},
                       {"site":4,"rate":100,"limit":9999},{"site":5,"rate":100,"limit":9999}]}
        """;

    string eventReceiver = "";

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("setEventObjName", [string name]):
                eventReceiver = name;
                break;
            case ("getAdConfig", [string receiver, string answerMethod]):
                Bridge.Send(receiver, answerMethod, Configuration);
                break;
            // The units arrive as the text of a JSON array, and success is reported for them one
            // by one.
            case ("LoadAd", [_, string units]):
                foreach (var unit in JsonNode.Parse(units)!.AsArray())
                    Report("onLoadSuccess", unit!);
                break;
            case ("ShowAd", [_, string unit]):
                Show(JsonNode.Parse(unit)!);
                break;
        }

        return method switch
        {
            "getDefaultAdConfig" => Configuration,
            "hasAdType" => true,
            "checkIsVIP" or "isBannerShown" => false,
            "getBannerHeight" => 0,
            _ => null,
        };
    }

    void Show(JsonNode unit)
    {
        // The clip answers later, from an update, a button or its removal, so onStartShow below is
        // still sent first. Five real seconds or Accept give true; Decline, Escape or removal
        // gives false.
        Modal.Play("Video", VideoSeconds, wasWatched =>
        {
            Report(wasWatched ? "onPlaySuccess" : "onPlayFail", unit);
            // The pool refills on the close, so that comes last.
            Report("onClose", unit);
        });
        Report("onStartShow", unit);
    }

    /// <summary>
    /// The unit's "revert" value goes back as it came, for the caller to know its unit by. It must
    /// be cloned, because a JsonNode can have only one parent and this one still belongs to the
    /// unit; if it is missing, null is sent.
    /// </summary>
    void Report(string message, JsonNode unit) =>
        Bridge.Send(eventReceiver, message,
            new JsonObject { ["code"] = 0, ["msg"] = "", ["revert"] = unit["revert"]?.DeepClone() }.ToJsonString());
}
