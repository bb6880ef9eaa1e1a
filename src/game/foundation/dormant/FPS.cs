/*
 * Measures the frame rate with its own stopwatch and shows it above a fixed text of device facts.
 * OnStart builds the overlay and takes the first time stamp; OnUpdate gathers samples and
 * publishes a new figure after each updateInterval.
 */
using System.Runtime.InteropServices;

namespace Cordon.Game;

/// <summary>An overlay with the frame rate and the facts of the device.</summary>
public sealed class FPS : Component
{
    const int SettlingIntervals = 2;

    public float updateInterval = 0.5f;
    /// <summary>
    /// Can be replaced, but only before OnStart: time stamps of two providers cannot be compared.
    /// </summary>
    public TimeProvider stopwatch = TimeProvider.System;

    double accum;
    int frames;
    float timeleft;
    float fps;
    long lastSample;
    int gotIntervals;
    Text? reading;

    static string DeviceFacts => $"""
        设备的详细信息
        设备模型:{Device.Model}
        设备名称:{Environment.MachineName}
        设备类型:Desktop
        处理器的名称:{RuntimeInformation.ProcessArchitecture}
        处理器的频率:{Device.ProcessorMegahertz}
        处理器的数量:{Device.ProcessorCount}
        显卡名称:{Device.GraphicsName}
        显卡类型:OpenGL
        操作系统:{RuntimeInformation.OSDescription}
        系统内存:{Device.MemoryMegabytes}
        """;

    public float GetFPS() => fps;

    /// <summary>
    /// True from the third finished interval on, about 1.5 seconds in at the default setting, so
    /// that readers can pass over the first figures.
    /// </summary>
    public bool HasFPS() => gotIntervals > SettlingIntervals;

    protected override void OnStart()
    {
        timeleft = updateInterval;
        lastSample = stopwatch.GetTimestamp();
        var overlay = Owner.AddChild("Overlay");
        overlay.Add(new Canvas { SortOrder = int.MaxValue });
        reading = AddLabel(overlay, top: 60, height: 40, "");
        AddLabel(overlay, top: 100, height: 300, DeviceFacts);
    }

    protected override void OnUpdate()
    {
        long now = stopwatch.GetTimestamp();
        double seconds = stopwatch.GetElapsedTime(lastSample, now).TotalSeconds;
        // No measurable time has passed, and 1 / seconds would be infinite. The old time stamp
        // stays, so the time counts towards the next frame.
        if (seconds <= 0)
            return;

        lastSample = now;
        frames++;
        // Sums the rate of each frame, so the result is a mean of rates: frames of 0.01 and 0.03
        // seconds give (100 + 33.3) / 2, about 66.7.
        accum += 1 / seconds;
        timeleft -= (float)seconds;
        if (timeleft > 0)
            return;

        fps = (float)(accum / frames);
        (timeleft, accum, frames) = (updateInterval, 0, 0);
        gotIntervals++;
        reading?.Value = $"{fps:F2} | QSetting: {Quality.Level}";
    }

    static Text AddLabel(SceneObject overlay, float top, float height, string words)
    {
        var label =
            overlay.AddChild("Label").Add(new Text { Value = words, Size = 12, Wraps = true, Alignment = Vector2.UnitY, OutlineWidth = 1 });
        // Pins the label to the top right corner, hence the negative offset to move it down.
        label.Rect.AnchorMin = label.Rect.AnchorMax = label.Rect.Pivot = Vector2.One;
        label.Rect.Size = new(200, height);
        label.Rect.AnchorOffset = new(0, -top);
        return label;
    }
}
