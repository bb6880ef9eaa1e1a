/*
 * Checks when the memory left by a scene load is reclaimed. The scene's builder leaves a large
 * array held only by a WeakReference, so IsAlive tells whether a full collection has taken it, and
 * a call to NotePicture reports a drawn picture. The two switches on SceneLoader are static, so
 * the finally block must turn them off again for later tests.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Tests;

public sealed class SpareMemoryTests : EngineTest
{
    [Fact]
    public void TheFirstPictureOfASceneMadeAheadCollectsWhatItsLoadLeftAndLaterPicturesDoNot()
    {
        WeakReference? litter = null;
        SceneLoader.Register("Littered", _ => litter = Litter());
        (SceneLoader.BuildsInBackground, SceneLoader.AwaitsPicture) = (true, true);
        try
        {
            var load = SceneLoader.BeginLoad("Littered");
            // The sleep gives a build in the background time to run, and the cap ends a load that
            // never finishes.
            for (var steps = 0; SceneLoader.CurrentName != "Littered" && steps < 10000; steps++)
            {
                Step();
                Thread.Sleep(1);
            }
            Assert.True(litter!.IsAlive, "Collected before the scene was drawn.");

            SceneLoader.NotePicture();
            Assert.True(load.IsDone);
            Assert.False(litter.IsAlive, "What the load left behind outlived the scene's first picture.");

            var collections = GC.CollectionCount(GC.MaxGeneration);
            SceneLoader.NotePicture();
            SceneLoader.NotePicture();
            Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
        }
        finally
        {
            (SceneLoader.BuildsInBackground, SceneLoader.AwaitsPicture) = (false, false);
        }
    }

    // A large object, which only a full collection takes.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Litter() => new(new byte[1 << 22]);
}
