using System.Text.Json;

namespace Cordon.Game;

/// <summary>The advert module's own store: a map of texts in one JSON file, written at most once a second.</summary>
public static class DataHelper
{
    const string FilePath = "configs/__sdk_ads.conf";
    const string LastDayKey = "ads__last_day";
    const int AutosaveMilliseconds = 30_000;
    const float SecondsBetweenWrites = 1;

    static Dictionary<string, string>? map;
    static WorkerTimer? autosave;
    static float LastSaveTime;

    static DataHelper() => GameLoop.Resetting += () =>
    {
        autosave?.Dispose();
        (map, autosave, LastSaveTime) = (null, null, 0);
    };

    static Dictionary<string, string> Map
    {
        get
        {
            if (map is null)
                load();
            return map!;
        }
    }

    public static int GetInt(string key, int fallback) => JsonExtension.ToInt(Map.GetValueOrDefault(key), fallback);

    public static void SetInt(string key, int value) => SetString(key, $"{value}");

    public static string GetString(string key, string fallback) => Map.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value)
    {
        Map[key] = value;
        save();
    }

    /// <summary>Reads the file, without the counters of the day of the last start if that day is over.</summary>
    public static void load()
    {
        map = [];
        ScheduleAutosave();
        if (JsonExtension.ParseObject(PrivateFiles.Read(FilePath)) is not { } stored)
            return;

        var (lastDay, today) = (KeyValueStore.GetString(LastDayKey), AdHelper.GetDayKey());
        var hasDayChanged = lastDay.Length > 0 && lastDay != today;
        foreach (var (key, value) in stored)
        {
            if (hasDayChanged && key.Contains(lastDay, StringComparison.Ordinal))
                LogHelper.logI($"skip: {key}");
            else
                map[key] = value.AsText();
        }
        KeyValueStore.SetString(LastDayKey, today);
    }

    /// <summary>What the throttle holds back goes out with the next save, the autosave, or at quit.</summary>
    public static void save()
    {
        if (Clock.RealTime - LastSaveTime >= SecondsBetweenWrites)
            SaveNow();
    }

    internal static int Increase(string key)
    {
        var count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }

    internal static void SaveNow()
    {
        LastSaveTime = Clock.RealTime;
        PrivateFiles.Write(FilePath, JsonSerializer.Serialize(Map, StoreJson.Default.DictionaryStringString));
    }

    static void ScheduleAutosave()
    {
        autosave?.Dispose();
        autosave = GHandler.WaitForMillSeconds(AutosaveMilliseconds, () =>
        {
            save();
            ScheduleAutosave();
        });
    }
}
