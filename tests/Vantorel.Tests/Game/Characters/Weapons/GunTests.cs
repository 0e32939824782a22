/*
 * Fires a hand-built gun on the firing range and inspects the shot in flight. Gun builds a Bullet
 * whose shot template calls BuildShot, which applies a test's tune to the new projectile;
 * Explosion records each blast it builds in explosions. Running shots are looked up under the
 * game's pool root, so a test must keep its own reference to a shot it wants to follow after it
 * has stopped.
 */
using Vantorel.Content.Effects;

namespace Vantorel.Tests.Game;

/// <summary>The settings of a gun and its shots that the robot's own gun leaves off.</summary>
public sealed class GunTests : IDisposable
{
    readonly FiringRange range = new();
    readonly List<SceneObject> explosions = [];

    TestPlayer Player => range.Player;

    /// <summary>
    /// Single throws unless exactly one shot is running, so this is usable only between firing and
    /// the shot's end.
    /// </summary>
    ExplodingProjectile Shot =>
        Player.Game.islandObjectPoolRoot.GetAllInChildren<ExplodingProjectile>().Single(shot => shot.IsRunning);

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, true, 25, 1)]
    [InlineData(true, true, -49, 2)]
    public void A_wobble_turns_the_gun_after_each_shot_and_comes_round_in_six(bool minor, bool major, int yaw, int step)
    {
        var gun = Gun();
        (gun.MinorRotate, gun.MajorRotate) = (minor, major);

        // The turn comes after the shot, so this one still flies straight and only the gun shows
        // the new yaw.
        gun.Fire();
        Assert.Equal(0, Shot.Owner.Forward.AngleTo(Vector3.Forward), 0.1);
        Assert.Equal(yaw, Scalar.WrapDegrees(gun.Owner.EulerAngles.Y), 0.1);
        Assert.Equal(step, gun.seq);

        // Starts at 1 because one shot is already out; six in all bring seq back to 0, even at two
        // steps a shot.
        for (var shot = 1; shot < 6; shot++)
            gun.Fire();
        Assert.Equal(0, gun.seq);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Torque_spins_a_shot_about_the_muzzles_up(bool torque, int spin)
    {
        var gun = Gun();
        (gun.Torque, gun.Tor_min, gun.Tor_max) = (torque, 5, 9);

        gun.Fire();
        Player.Frames(3);

        // Normalising drops the size of the spin, whatever torque between 5 and 9 was given, and
        // leaves 1 for a turn about up and 0 for none.
        Assert.Equal(spin, Shot.thisRigidbody.AngularVelocity.Normalized.Y, 0.001);
    }

    [Fact]
    public void A_timed_shot_outlives_its_hit_and_explodes_once()
    {
        var tree = range.Tree(0, 0, 9);

        Gun(shot => (shot.explodeOnTimer, shot.explosionTimer) = (true, 1)).Fire();
        // The hit must come before the timer's 1 second is up, so that the lack of an explosion
        // proves the timer decides.
        Player.WaitUntil(() => range.DamageTo(tree) > 0, 0.9);
        var shot = Shot;
        Assert.Empty(explosions);

        Player.Pass(2);
        Assert.Single(explosions);
        Assert.False(shot.IsRunning);
    }

    [Fact]
    public void A_homing_shot_finds_a_tree_off_its_line_rests_there_and_is_whole_when_fired_again()
    {
        var tree = range.Tree(9, 0, 3);
        var gun = Gun(shot => (shot.Missile, shot.missileTarget) = (true, tree.Children[0]));
        gun.bomb.min = gun.bomb.max = 0;

        gun.Fire();
        var shot = Shot;
        shot.projectileSpeed = 30;
        Player.WaitUntil(() => range.DamageTo(tree) > 0, 1.5);
        Assert.True(shot.IsRunning && !shot.particleKillGroup!.IsActive);

        Player.WaitUntil(() => !shot.IsRunning, 2);
        // Fires until this very object runs again, at most three times, because its exhaust must
        // be back on after reuse.
        for (var shots = 0; shots < 3 && !shot.IsRunning; shots++)
            gun.Fire();
        Assert.True(shot.particleKillGroup!.IsActive);
    }

    /// <summary>Beside the robot's head, facing +z. It fires only when told to, and dead straight.</summary>
    Bullet Gun(Action<ExplodingProjectile>? tune = null)
    {
        var muzzle = new SceneObject("Gun").At(Player.Robot.Owner.Position + new Vector3(0, 3, 3));
        var spark = new Template("Spark", WeaponEffects.MuzzleFlash);
        var gun = muzzle.Add(
            new Bullet
            {
                spawnLocator = muzzle,
                spawnLocatorMuzzleFlare = muzzle,
                rotateRandom = 0,
                bomb = new()
                {
                    bombPrefab = new("Shot", () => BuildShot(tune)),
                    muzzleflare = spark,
                    impactPrefab = spark,
                    min = 1000,
                    max = 1000,
                },
            }
        );
        Scene.Add(muzzle);
        return gun;
    }

    SceneObject BuildShot(Action<ExplodingProjectile>? tune)
    {
        var shot = new ExplodingProjectile
        {
            thisRigidbody = new Body { UseGravity = false },
            LookRotation = false,
            hitLayer = LayerMask.Of(Layers.Item),
            particleKillGroup = new SceneObject("Exhaust"),
            explosionPrefab = new("Explosion", Explosion),
        };
        // Runs last, so a test can override the settings above.
        tune?.Invoke(shot);
        return new SceneObject("", shot.particleKillGroup).With(shot.thisRigidbody, shot);
    }

    SceneObject Explosion()
    {
        explosions.Add(new SceneObject(""));
        return explosions[^1];
    }
}
