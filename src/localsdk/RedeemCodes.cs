using System.Text.Json;

namespace Cordon.LocalSdk;

/// <summary>
/// The gift codes in "redeem-codes.json", each good once for a save. A reward reads "1_item_count"; item 9 is a gun, by id.
/// </summary>
static class RedeemCodes
{
    public const string Refusal = """{"status":0}""";

    public static string Redeem(string typed)
    {
        var code = typed.Trim().ToUpperInvariant();
        var usedKey = "local_sdk_redeemed_" + code;
        if (KeyValueStore.Has(usedKey) || !Read().TryGetValue(code, out var rewards))
            return Refusal;

        KeyValueStore.SetInt(usedKey, 1);
        return JsonSerializer.Serialize(new { status = 1, data = rewards });
    }

    static Dictionary<string, string[]> Read()
    {
        try
        {
            var json = WholeFile.Read(Path.Combine(Device.GameFolder, "redeem-codes.json"));
            return JsonSerializer.Deserialize<Dictionary<string, string[]>>(json) ?? [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The redeem codes cannot be read: {failure.Message}");
            return [];
        }
    }
}
