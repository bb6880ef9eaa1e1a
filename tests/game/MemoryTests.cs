using System.Runtime.CompilerServices;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class MemoryTests : GameTest
{
    const int Battles = 20;
    const int Settled = 5;
    const int StreetChapters = 3;
    const double MostHeapGrowthMegabytes = 5;

    /// <summary>
    /// The street's first chapters in turn, with a gun that wins them: enough kills, remains and grenades to leave something behind.
    /// Each battle's walkable area stands for its whole scene, which it is reached through.
    /// </summary>
    [Fact]
    public void TwentyBattlesLeaveNothingOfTheEarlierOnesBehind()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(7) });
        var autopilot = new Autopilot(game);
        List<WeakReference> scenes = [];
        var settled = 0.0;
        for (var battle = 1; battle <= Battles; battle++)
        {
            autopilot.Play(1 + battle % StreetChapters);
            scenes.Add(new WeakReference(WalkMesh.Current));
            settled = battle == Settled ? HeapMegabytes() : settled;
        }

        var growth = HeapMegabytes() - settled;
        Assert.Empty(scenes.SkipLast(1).Index().Where(scene => scene.Item.IsAlive).Select(scene => $"battle {scene.Index + 1}"));
        Assert.True(growth <= MostHeapGrowthMegabytes, $"The heap grew by {growth:F1} MB from battle {Settled} to battle {Battles}.");
    }

    /// <summary>As the bench does between the levels that it plays: a reset runs no disable step, so nothing may rest on one.</summary>
    [Fact]
    public void AGameStartedAgainInTheSameProcessKeepsNothingOfTheOldOne()
    {
        var world = PlayOnce();

        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(7) });
        HeapMegabytes();

        Assert.False(world.IsAlive, "The first game's world outlived the start of the second.");
        Assert.True(new Autopilot(game).Play(2).IsWon);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayOnce()
    {
        new Autopilot(GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(7) })).Play(2);
        return new WeakReference(WalkMesh.Current);
    }

    static double HeapMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
    }
}
