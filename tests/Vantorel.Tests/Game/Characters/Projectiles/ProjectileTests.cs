/*
 * Fires arrows and shells at walls and ground set up far from the island, and checks where they
 * land and what becomes of them. NewBow and Wall build the range around one fixed point, and the
 * bows' onHit callbacks add to the shared hits list, which tests clear between shots. Arrows come
 * from a pool that bows have in common, so several tests also look at the pool's counts after a
 * shot has run its course.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game.Characters;

/// <summary>A shooting range, high above a new game's island.</summary>
public sealed class ProjectileTests : GameTest
{
    const float LifeTime = 3;

    static readonly Vector3 stand = new(300, 100, 300);

    readonly List<(SceneObject? Body, Vector3 Point)> hits = [];

    /// <summary>
    /// Looked up afresh on each use, because the entry becomes null once the last bow is destroyed.
    /// </summary>
    static ObjectPool? Arrows => ObjectPoolManager.objectPool[Addresses.Arrow];

    [Fact]
    public void An_arrow_lands_within_the_range_as_measured_from_the_bow()
    {
        // The box is 1 high and centred 0.5 lower, so its top is level with the bow's stand.
        Scene.Add(new SceneObject("Ground").With(new BoxCollider(new(80, 1, 80))).At(stand + Vector3.Down * 0.5f));
        var bow = NewBow();
        bow.overrideArrowSO = ProjectileTemplates.BombSettings(LayerMask.All);

        // Pairs of aimed and actual distance: 8 is kept, 30 is cut to 10, and 1 and 0 are raised
        // to 4.
        foreach (var (distance, landing) in new[] { (8, 8), (30, 10), (1, 4), (0, 4) })
        {
            hits.Clear();
            bow.ShootArrow(stand + Vector3.Forward * distance);
            player.Pass(1);

            var (body, point) = Assert.Single(hits);
            // The ground has a collider but no Body, so the hit is reported with a null body.
            Assert.Null(body);
            Assert.InRange(Vector3.Distance(point, stand + Vector3.Forward * landing), 0, 0.5f);
        }
    }

    [Fact]
    public void A_stuck_arrow_comes_back_as_new_whatever_becomes_of_what_it_hit()
    {
        var bow = NewBow();
        // The wall holding the arrow is destroyed, switched off or left alone; in each case the
        // arrow must be inactive once its lifetime is over.
        foreach (
            var fate in new Action<SceneObject>[] { wall => wall.Destroy(), wall => wall.SetActive(false), _ => { } }
        )
        {
            hits.Clear();
            var wall = Wall().Scaled(2);
            bow.ShootArrow(wall.Position);
            var arrow = Arrows!.ActiveObject[^1];
            var trail = arrow.Require<TrailRenderer>();
            Assert.True(trail is { IsRunning: true, Emitting: true });
            // The arrow becomes a child of a wall scaled by 2, so from the second round on this
            // shows that no scale is carried over.
            Assert.Equal(Vector3.One, arrow.WorldScale);

            player.Pass(1.5);
            Assert.Equal(wall, Assert.Single(hits).Body);
            Assert.Equal(wall, arrow.Parent);
            Assert.False(trail.IsRunning);
            fate(wall);
            player.Pass(LifeTime);
            Assert.False(arrow.IsActive);
        }
        // One arrow waiting and none in use means that the same arrow served the three shots.
        Assert.Equal((0, 1), (Arrows!.Count, Arrows.CountInactive));
    }

    [Fact]
    public void Bows_share_a_pool_but_not_their_settings_and_the_last_one_removes_it()
    {
        var (blind, bomber, wall) = (NewBow(), NewBow(), Wall());
        // An empty layer mask lets the arrow fly through the wall, which must not affect the
        // second bow's shot from the same pool.
        blind.overrideArrowSO = new() { CollisionLayerMask = default };
        blind.ShootArrow(wall.Position);
        player.Pass(LifeTime + 0.1);
        Assert.Empty(hits);

        blind.Owner.DestroyNow();
        (bomber.isArrowHitDestroy, bomber.Target) = (true, wall);
        bomber.TryToShoot();
        player.Pass(1);
        Assert.Single(hits);
        Assert.Empty(wall.Children);
        Assert.False(Assert.Single(Arrows!.ActiveObject).IsActive);

        bomber.Owner.DestroyNow();
        Assert.Null(Arrows);
    }

    /// <summary>
    /// The target lies just 1 away, yet the shell flies on: forward to the wall's near face at 8 -
    /// 0.5 = 7.5, backward, where no wall stands, to 10.
    /// </summary>
    [Theory]
    [InlineData(1, 7.5f)]
    [InlineData(-1, -10)]
    public void A_shell_passes_its_own_cannon_and_reports_one_point(int way, float burstsAt)
    {
        Wall();
        var shell = AssetLibrary.Spawn(Addresses.CannonShell, null, stand).Require<Bomb>();
        // The collider is the archer's shield, 1 ahead of the shell's starting point and so in its
        // way when it flies forward.
        shell.ownerCollider = NewBow().Owner.Parent!.Get<Collider>();
        shell.attackTargetPoint = stand + Vector3.Forward * way;
        shell.onHit = point => hits.Add((null, point));

        shell.Init();
        player.Pass(2);

        Assert.Equal(burstsAt, Assert.Single(hits).Point.Z - stand.Z, 0.2);
        Assert.False(shell.Owner.IsActive);
    }

    static SceneObject Wall() =>
        Scene.Add(
            new SceneObject("Wall")
                .With(new Body { IsKinematic = true }, new BoxCollider(new(4, 4, 1)))
                .At(stand + Vector3.Forward * 8)
        );

    // The archer's shield is in the line of fire.
    Bow NewBow()
    {
        // With no spread, the shots land where the tests can predict them.
        var bow = new Bow
        {
            weapon = Addresses.Arrow,
            SpreadFactor = 0,
            ArrowLifeTime = LifeTime,
            onHit = (body, point) => hits.Add((body, point)),
        };
        var shield = new BoxCollider(new(2, 6, 0.1f), Vector3.Forward);
        Scene.Add(
            new SceneObject("Archer", new SceneObject("Bow").With(bow))
                .With(new Body { IsKinematic = true }, shield)
                .At(stand)
        );
        return bow;
    }
}
