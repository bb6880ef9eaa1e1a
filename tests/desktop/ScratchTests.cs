using System.Runtime.CompilerServices;
using Cordon.Desktop;

namespace Cordon.Tests;

public sealed class ScratchTests : EngineTest
{
    const int Length = 50000;

    [Fact]
    public void AnArrayIsLentAgainUntilSpareMemoryIsCollectedAndThenGoesWithTheCollection()
    {
        var kept = LentAndReturnedTwice();
        SpareMemory.Collect();
        Assert.False(kept.IsAlive, "The pool kept a returned array through a collection.");

        // One that was out during a collection may still be given back.
        var lent = Scratch<Probe>.Rent(Length);
        SpareMemory.Collect();
        Scratch<Probe>.Return(lent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LentAndReturnedTwice()
    {
        var first = Scratch<Probe>.Rent(Length);
        Scratch<Probe>.Return(first);
        var again = Scratch<Probe>.Rent(Length);
        Assert.Same(first, again);
        Scratch<Probe>.Return(again);
        return new(again);
    }

    // Of its own, so that nothing else borrows from the same pool.
    readonly record struct Probe(long Value);
}
