/*
 * Holds one promotion entry, read from JSON by Parse or filled in by hand. Missing texts become
 * empty, while a bad number rejects the entire entry. A click runs clickEvt, which other code may
 * replace.
 */
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>One entry of the cross-promotion feed.</summary>
public sealed class GameShowData
{
    public int id;
    public string title = "";
    public string icon = "";
    public string description = "";
    public string downloadUrl = "";
    public string img = "";
    public string banner = "";
    public bool isHorizontal;
    public string packageName = "";
    public string logoFilePath = "";

    /// <summary>Reports a click at a position.</summary>
    public Action<int> clickEvt;

    /// <summary>
    /// Set in the constructor because a field initializer cannot refer to this.
    /// </summary>
    public GameShowData() => clickEvt = position => OrvelSDK.CallPushEvent(this, position);

    /// <summary>
    /// Unreadable text has no "id" and so gives null as well.
    /// </summary>
    public static GameShowData? Parse(string text) => Parse(JsonExtension.ParseObject(text));

    /// <summary>Null unless "id" is an integer, and "screen" too where it is given.</summary>
    public static GameShowData? Parse(JsonObject? json)
    {
        // A missing "screen" counts as 0. Only 1 makes the entry horizontal; 0 and 2 do not.
        if (!int.TryParse(json.optString("id", ""), out var id) || !int.TryParse(json.optString("screen", "0"), out var screen))
            return null;
        return new()
        {
            id = id,
            title = json.optString("title", ""),
            icon = json.optString("icon", ""),
            description = json.optString("description", ""),
            downloadUrl = json.optString("download_link", ""),
            img = json.optString("img", ""),
            banner = json.optString("banner", ""),
            packageName = json.optString("url_scheme", ""),
            isHorizontal = screen == 1,
        };
    }
}
