using System.Globalization;
using System.Runtime;
using System.Text;

namespace Cordon.Tools;

/// <summary>
/// For finding hitches: a line for each frame of a played level, with where its time went (the game's steps, the autopilot,
/// the picture, the wait) and what happened in it: collections and their generations, methods compiled, and what the game's
/// diary tells (copies made, meshes and textures sent to the card, shaders made, pools grown, sounds made), with panels that
/// opened, gun changes and enemies that came or went.
/// </summary>
sealed class PlayedDiary : IDisposable
{
    const string Header = "level,frame,at_s,ms,steps,step_ms,tools_ms,draw_ms,wait_ms,draws,triangles,gc0,gc1,gc2,gc_pause_ms,alloc_kb,jitted,jit_ms,"
        + "enemies,notes";

    readonly StreamWriter file;
    readonly int[] collections = new int[3];
    string level = "";
    int frame;
    double at;
    TimeSpan pause;
    long allocated;
    long jitted;
    TimeSpan jitTime;
    HashSet<EnumUIType> open = [];
    (int Gun, GunState State)? held;
    int enemies;

    public PlayedDiary(string path)
    {
        file = new StreamWriter(path) { AutoFlush = false };
        file.WriteLine(Header);
        FrameDiary.Open();
        Readings.Note($"keeping a diary of each frame in {path}; the collector is {(GCSettings.IsServerGC ? "server" : "workstation")}, "
            + $"{(GCSettings.LatencyMode)}");
    }

    /// <summary>Starts a level's lines.</summary>
    /// <summary>Starts a level's lines, with one for all that was done before its HUD, as under the loading panel.</summary>
    public void Begin(string name)
    {
        (level, frame, at) = (name, -1, 0);
        var before = FrameDiary.Take().CountBy(entry => (entry.Kind, entry.IsMainThread))
            .Select(count => $"{count.Key.Kind}{(count.Key.IsMainThread ? "" : " (worker)")} ×{count.Value}");
        file.WriteLine($"{level},-1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,\"before the HUD: {string.Join("; ", before)}\"");
        (frame, open, held) = (0, [], null);
        Sample();
    }

    public void Add(PacedScreen.FrameTimes times)
    {
        at += times.Milliseconds / 1000;
        var (gcPause, bytes, compiled, compiling) = (pause, allocated, jitted, jitTime);
        var counts = (int[])collections.Clone();
        Sample();
        var notes = new StringBuilder();
        foreach (var group in FrameDiary.Take().GroupBy(entry => (entry.Kind, entry.What, entry.IsMainThread)))
        {
            var (kind, what, isMain) = group.Key;
            notes.Append(CultureInfo.InvariantCulture, $"{kind}{(isMain ? "" : " (worker)")}: {what}");
            if (group.Count() > 1)
                notes.Append(CultureInfo.InvariantCulture, $" ×{group.Count()}");
            if (group.Sum(entry => entry.Milliseconds) is > 0.05 and var spent)
                notes.Append(CultureInfo.InvariantCulture, $" {spent:0.0} ms");
            notes.Append("; ");
        }
        NoteBattle(notes);
        file.WriteLine(string.Join(',', (object[])[
            level, frame++, F(at), F(times.Milliseconds), times.Steps, F(times.Stepping), F(times.Tools), F(times.Drawing), F(times.Waiting),
            times.Load.Draws, times.Load.Triangles,
            collections[0] - counts[0], collections[1] - counts[1], collections[2] - counts[2], F((pause - gcPause).TotalMilliseconds),
            (allocated - bytes) / 1024, jitted - compiled, F((jitTime - compiling).TotalMilliseconds), enemies,
            $"\"{notes.ToString().Replace('"', '\'')}\"",
        ]));
    }

    public void Dispose()
    {
        FrameDiary.Close();
        file.Dispose();
    }

    static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    void Sample()
    {
        for (var generation = 0; generation < collections.Length; generation++)
            collections[generation] = GC.CollectionCount(generation);
        pause = GC.GetTotalPauseDuration();
        allocated = GC.GetTotalAllocatedBytes();
        // Only this thread's: the background one that recompiles hot methods costs the frame nothing.
        jitted = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        jitTime = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
    }

    void NoteBattle(StringBuilder notes)
    {
        var nowOpen = Enum.GetValues<EnumUIType>().Where(UIManager.mInstance.IsOpen).ToHashSet();
        foreach (var panel in nowOpen.Except(open))
            notes.Append(CultureInfo.InvariantCulture, $"panel opened: {panel}; ");
        open = nowOpen;
        if (GameSceneManager.Instance?.curPlayerGun is not { } gun)
            return;
        (int, GunState) now = (gun.curGunI, gun.curGunStateType);
        if (held != now)
            notes.Append(CultureInfo.InvariantCulture, $"gun {now.Item1} {now.Item2}; ");
        held = now;
        var count = GameSceneManager.Instance.LevelEnemys.Count;
        if (count != enemies)
            notes.Append(CultureInfo.InvariantCulture, $"enemies {enemies} to {count}; ");
        enemies = count;
    }
}
