/*
 * Checks the object pool: which copies it hands out again, in what state, and what happens to
 * copies whose scene is destroyed. Listed is the one template the pool is told to keep; Unlisted
 * stands for all others. The tests lend copies through Spawn, give them back or destroy their
 * parent, and then look at what the next Spawn returns.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Tests;

public sealed class PoolTests : EngineTest
{
    static readonly Template Listed = new("Listed", _ => { });
    static readonly Template Unlisted = new("Unlisted", _ => { });

    readonly Pool pool;

    // Made after the reset of the base, which forgets whatever came before it.
    public PoolTests() => pool = SceneObject.Create("Pool").Add(new Pool { targets = [new(Listed)] });

    [Fact]
    public void AnObjectGivenBackIsUsedAgainAtItsFirstScale()
    {
        var (first, second) = (Spawn(Listed), Spawn(Listed));
        first.LocalScale = new(3);
        // The copy goes back at three times its size; the next user must get it at scale one and
        // at the new position.
        Pool.SetRecycleOrDestroy(first);

        var again = pool.SetSpawn(Listed, Vector3.UnitX, Quaternion.Identity, null, isAutoShow: false);

        Assert.NotSame(first, second);
        Assert.Same(first, again);
        Assert.Equal((Vector3.One, Vector3.UnitX, false), (again.LocalScale, again.Position, again.IsActive));
    }

    /// <summary>
    /// Destroying the scene leaves dead copies among the pool's own. Hiding and searching must step
    /// over them, reach the one that is left, and still supply a further copy when that one is
    /// taken.
    /// </summary>
    [Fact]
    public void ObjectsLostWithTheirSceneDoNotBreakTheSearch()
    {
        var scene = SceneObject.Create("Scene");
        var kept = Spawn(Listed);
        SceneObject[] lost = [Spawn(Listed, scene), Spawn(Listed, scene), Spawn(Listed, scene)];
        lost[2].SetActive(false);
        Spawn(Listed, scene);
        scene.DestroyNow();

        pool.SetHideAll();

        Assert.False(kept.IsActive);
        Assert.Same(kept, Spawn(Listed));
        Assert.True(Spawn(Listed).IsActiveInScene);
    }

    [Fact]
    public void ACopyLostWithItsSceneKeepsNothingOfIt()
    {
        SceneLoader.Register("Next", _ => { });
        // The pool has to outlive the change of scene; otherwise it would vanish with the old one
        // and the test would prove nothing.
        pool.Owner.KeepAcrossScenes();
        var lender = LendACopy();

        SceneLoader.Load("Next");
        Step();
        // The first collection may leave objects waiting for their finalizers; the second one
        // takes them once those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(lender.IsAlive, "The old scene outlived its change through the copy that it had borrowed.");
        Assert.True(Spawn(Listed).IsActiveInScene);
    }

    [Fact]
    public void AnUnlistedTemplateGivesAPlainCopyUnderItsParent()
    {
        var parent = SceneObject.Create("Parent");

        var copy = ResourcePool.Instance.Spawn(Unlisted, Vector3.UnitY, Quaternion.Identity, parent);

        Assert.Equal((parent, Vector3.UnitY, true), (copy.Parent, copy.Position, copy.IsActiveInScene));
        // The pool does not keep this template, so giving the copy back destroys it.
        Pool.SetRecycleOrDestroy(copy);
        Assert.True(copy.IsDestroyed);
    }

    /// <summary>
    /// Must not be inlined: the local that holds the scene could then live on in the test's own
    /// frame and keep the scene alive. What comes out is a weak reference, which does not.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference LendACopy()
    {
        var scene = SceneObject.Create("Scene");
        Spawn(Listed, scene.AddChild("Enemy"));
        return new WeakReference(scene);
    }

    SceneObject Spawn(Template template, SceneObject? parent = null) => pool.SetSpawn(template, Vector3.Zero, Quaternion.Identity, parent);
}
