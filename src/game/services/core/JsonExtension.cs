using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cordon.Game;

/// <summary>Forgiving readers for the JSON that the platform sends: whatever is missing or malformed gives the default.</summary>
public static class JsonExtension
{
    /// <summary>Null for an empty text and for one that is no JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text)
                ? null
                : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    /// <summary>A text value as it stands, anything else as its JSON.</summary>
    public static string AsText(this JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString() ?? "";

    public static int ToInt(string? text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static float ToFloat(string? text, float fallback) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : fallback;

    public static int optInt(this JsonObject? json, string key, int fallback) => ToInt(json.optString(key, ""), fallback);

    public static string optString(this JsonObject? json, string key, string fallback) =>
        json?[key] is { } value ? value.AsText() : fallback;

    public static JsonObject? optJson(this JsonObject? json, string key) => json?[key] as JsonObject;

    public static JsonArray? optArray(this JsonObject? json, string key) => json?[key] as JsonArray;
}
