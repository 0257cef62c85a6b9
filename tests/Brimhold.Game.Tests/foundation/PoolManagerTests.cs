/*
 * Checks how PoolManager reuses the clones of a template. The pool is reached through static calls
 * and the template is shared by all the tests, so what a pool remembers can outlast a scene. The
 * tests therefore cover the order of reuse, clones that died while released, and clones whose
 * scene was left.
 */
using System.Runtime.CompilerServices;

namespace Brimhold.Tests;

public sealed class PoolManagerTests : IDisposable
{
    private static readonly Template Puff = new("Puff", () => new Node());

    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Node _parent = Stage.Scene.Add(new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clones_go_round_and_the_pool_grows_only_when_all_are_out()
    {
        PoolManager.WarmPool(Puff, _parent, 3);
        int Spawn() => PoolManager.SpawnObject(Puff, Stage.Scene).SiblingIndex;

        // The search starts behind the first clone and wraps round: 1, 2, 0. With all three out,
        // the fourth call adds a clone at index 3, under the warmed parent and not under the scene
        // passed to Spawn.
        Assert.Equal([1, 2, 0, 3], [Spawn(), Spawn(), Spawn(), Spawn()]);
        PoolManager.ReleaseObject(_parent.Children[2]);
        Assert.False(_parent.Children[2].Active);
        Assert.Equal(2, Spawn());
        Assert.Equal(4, _parent.Children.Count(clone => clone.Active));
        // A template that already has a pool can't be warmed again.
        Assert.Throws<InvalidOperationException>(() => PoolManager.WarmPool(Puff, _parent, 1));
    }

    [Fact]
    public void Neither_a_destroyed_clone_nor_one_of_an_earlier_scene_is_handed_out()
    {
        var first = PoolManager.SpawnObject(Puff, _parent);
        PoolManager.ReleaseObject(first);
        // The clone dies while it lies released in the pool, so the next spawn has to pass over
        // it.
        first.DestroyNow();
        var second = PoolManager.SpawnObject(Puff, _parent);
        Assert.True(second.IsActiveInTree);

        PoolManager.ReleaseObject(second);
        _game.Load(() => new Node());
        Assert.True(PoolManager.SpawnObject(Puff, Stage.Scene).IsActiveInTree);
    }

    [Fact]
    public void A_scene_that_is_left_keeps_none_of_its_clones_alive()
    {
        // The parent of the other tests keeps its scene's tree, so the clone is made in a scene of its own.
        _game.Load(() => new Node());
        var clone = SpawnInNewParent();
        _game.Load(() => new Node());

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A reference left in the pool would keep the clone alive through the collection and fail
        // here.
        Assert.False(clone.IsAlive);
    }

    // Out of line, so that no local of the test holds the clone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference SpawnInNewParent() => new(PoolManager.SpawnObject(Puff, Stage.Scene.Add(new Node())));
}
