/*
 * Tests ObjectPool and the PoolObjectControl on its copies, which return a copy at once or after a
 * delay. The constructor resets the statics, registers a prefab and has ObjectPoolManager build a
 * pool of three copies under root. Copies move between the waiting ones, counted by CountInactive,
 * and those that are out, counted by Count.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class PoolTests : Stage
{
    const string Address = "Effects/Spark";

    readonly SceneObject root = Scene.Add(new SceneObject("Root").At(5, 0, 0));
    readonly ObjectPool pool;

    public PoolTests()
    {
        GameStatics.Reset(new());
        AssetLibrary.Register(Address, () => new SceneObject("Spark"));
        ObjectPoolManager.AddPoolObject(Address, root);
        pool = ObjectPoolManager.objectPool[Address]!;
    }

    [Fact]
    public void A_pool_reuses_its_copies_skips_destroyed_ones_and_grows_only_when_dry()
    {
        // Destroys the copy that is next in line. Two of three are left, so three spawns use both
        // and make one more.
        pool.DespawnedElements.Peek().DestroyNow();
        var spawned = Enumerable.Range(0, 3).Select(x => pool.Spawn(new Vector3(x, 1, 0))).ToList();
        Assert.Equal(spawned, root.Children);
        Assert.Equal((true, new Vector3(2, 1, 0)), (spawned[2].IsActive, spawned[2].Position));

        spawned[0].DestroyNow();
        Assert.True(pool.DespawnAllActiveObjects());
        // A copy that is already back is refused; returning it twice would put it in the queue
        // twice.
        Assert.False(pool.Despawn(spawned[1]));
        Assert.Equal((0, 2, false), (pool.Count, pool.CountInactive, spawned[1].IsActive));
        Assert.Same(spawned[1], pool.Spawn());
    }

    [Fact]
    public void The_earliest_delay_returns_a_copy_once_to_its_own_parent_and_size()
    {
        var control = pool.Spawn().Require<PoolObjectControl>();
        // Under a parent of size 4 the kept world size makes the local scale 0.25, which the
        // return has to set back to one.
        control.Owner.SetParent(Scene.Add(new SceneObject("Victim").Scaled(4)), keepWorldPose: true);
        var returns = 0;
        control.DoDespawnDelay(5, () => returns++);
        // The shortest of the delays 5, 1 and 3 wins, and the action given with the longest still
        // runs, once.
        control.DoDespawnDelay(1);
        control.DoDespawnDelay(3);

        Pass(1.1);
        Assert.Equal((0, root, Vector3.One), (pool.Count, control.Owner.Parent, control.Owner.LocalScale));

        control.Despawn();
        Assert.Equal((1, 3), (returns, pool.CountInactive));
    }

    [Fact]
    public void A_delay_from_an_earlier_outing_does_not_cut_the_next_one_short()
    {
        // Leaves a single copy, so that the next spawn must hand out the very one whose delay of a
        // second was still running.
        pool.DeAllocate(2);
        pool.Spawn().Require<PoolObjectControl>().DoDespawnDelay(1);
        pool.DespawnAllActiveObjects();

        var again = pool.Spawn();
        Pass(2);

        Assert.True(again.IsActive);
    }

    [Fact]
    public void A_path_is_registered_once_and_removing_it_leaves_nothing_behind()
    {
        // The path is taken already, so the other root and size have no effect.
        ObjectPoolManager.AddPoolObject(Address, null, 9);
        pool.Spawn();

        ObjectPoolManager.RemovePoolObject(Address);
        // The second removal finds no pool and just logs false.
        ObjectPoolManager.RemovePoolObject(Address);
        Frames();

        Assert.Null(ObjectPoolManager.objectPool[Address]);
        Assert.Equal((0, 0), (root.Children.Count, AssetLibrary.OpenHandleCount));
        Assert.Equal([$"RemovePoolObject: {Address} | Release", $"RemovePoolObject: {Address} false"], Host.Lines);
    }

    [Fact]
    public void Spawning_and_despawning_make_no_garbage()
    {
        // The first round is for what is allocated once, such as by compiling the methods; the
        // second must not allocate a single byte on this thread.
        Cycle();
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Cycle()
        {
            for (var i = 0; i < 100; i++)
                pool.Spawn(Vector3.One).Require<PoolObjectControl>().Despawn();
        }
    }
}
