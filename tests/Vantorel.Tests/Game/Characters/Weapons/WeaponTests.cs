/*
 * Uses the robot's weapons, feet and body on targets placed around it and reads back damage or
 * kills. FiringRange supplies the player and places trees and soldiers by x, height and z, with z
 * ahead of the robot. A weapon test equips, uses the skill, lets time pass and compares DamageTo
 * for the targets that should and should not be hit. The foot and laser tests skip the equipping
 * and work the component directly.
 */
using Vantorel.Content.Templates;

namespace Vantorel.Tests.Game;

public sealed class WeaponTests : IDisposable
{
    readonly FiringRange range = new();

    TestPlayer Player => range.Player;

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(SupplyType.Bullet, 0, 100)]
    [InlineData(SupplyType.Bullet, 2.6f, 100)]
    [InlineData(SupplyType.Bullet, -2.6f, 100)]
    [InlineData(SupplyType.Flamethrower, 0, 15)]
    [InlineData(SupplyType.Flamethrower, 2.6f, 15)]
    [InlineData(SupplyType.Flamethrower, -2.6f, 15)]
    public void The_tree_ahead_is_hit_uphill_and_down(SupplyType weapon, float rise, int damagePerHit)
    {
        var (ahead, beside) = (range.Tree(0, rise, 9), range.Tree(9, 0, 0));
        Player.Equip(weapon);

        Player.UseSkill();
        Player.WaitUntil(() => range.DamageTo(ahead) > 0, 1.2);

        // The wait ended at the first damage, so this is a single hit; a second later at least six
        // must have landed, 600 for the bullet and 90 for the flame.
        Assert.Equal(damagePerHit, range.DamageTo(ahead));
        Player.Pass(1);
        Assert.True(range.DamageTo(ahead) >= 6 * damagePerHit);
        Assert.Equal(0, range.DamageTo(beside));
    }

    [Fact]
    public void The_flame_warms_up_burns_soldiers_and_forgets_what_it_has_turned_from()
    {
        var (ahead, beside) = (range.Tree(0, 0, 8), range.Tree(8, 0, 0));
        var guard = range.Soldier(HumanType.Guard, new(0, 0, 3.5f));
        Player.Equip(SupplyType.Flamethrower);

        Player.UseSkill();
        Player.Pass(0.9);
        Assert.Equal(0, range.DamageTo(ahead));
        Player.WaitUntil(() => !guard.isAlive);

        Player.OpenMap();
        // Faces the head along +x, to the tree beside. burnt is read straight after, so any later
        // burn on the tree ahead would show.
        Player.Robot.head.Turned(0, 90, 0);
        var burnt = range.DamageTo(ahead);
        Player.Game.CloseMap();
        Player.WaitUntil(() => range.DamageTo(beside) > 0);
        Assert.Equal(burnt, range.DamageTo(ahead));
    }

    [Fact]
    public void A_missile_blasts_where_the_robot_stood_and_counts_each_soldier_once()
    {
        var (near, far) = (range.Tree(6, 0, 0), range.Tree(-8, 0, 0));
        AttackHuman[] soldiers =
        [
            range.Soldier(HumanType.Guard, new(-4, 0, 0)),
            range.Soldier(HumanType.Cannon, new(4, 0, 2)),
            range.Soldier(HumanType.Archer, new(-4, 0, 2), isEnemy: false),
        ];
        Player.Equip(SupplyType.Missile);

        Player.UseSkill(times: 3);
        // The blast must fall between 2.3 and 2.8 seconds after use.
        Player.Pass(2.3);
        Assert.Equal(0, range.DamageTo(near));
        Player.Pass(0.5);

        // The tree 6 away takes 500 twice and the one 8 away nothing, so the reach ends between
        // the two.
        Assert.Equal((2 * 500, 0), (range.DamageTo(near), range.DamageTo(far)));
        Assert.DoesNotContain(soldiers, soldier => soldier.isAlive);
        // Two enemies and one of our own: although the tree was damaged twice over, no soldier may
        // count twice.
        Assert.Equal(
            (2, 1),
            (GameDataManager.dailyData.killEnemyCount, GameDataManager.totalGamePlayData.killPlayArmyCount)
        );
        Assert.False(Player.Robot.IsGetWeapon);
    }

    [Fact]
    public void A_missile_breaks_obstacles_and_throws_finds()
    {
        var here = Player.Robot.Owner.Position;
        var door = new SceneObject("Door")
            .Tagged(TagManager.BreakItem)
            .OnLayer(Layers.Other)
            .At(here + new Vector3(6, 1, 0));
        door.With(
            new Body { IsKinematic = true },
            new BoxCollider(new(2)),
            new BreakItem { breakEffect = new("Dust", () => new("")) }
        );
        Player.Island.Owner.Holding(door);
        var egg = AssetLibrary.Spawn(nameof(ResourcesType.Egg), Player.Island.Owner, here + new Vector3(-4, 1, 0));
        egg.Require<Body>().Drag = 20;
        Player.Equip(SupplyType.Missile);

        Player.UseSkill();
        Player.WaitUntil(() => door.IsGone, 3);

        // The egg lies at x = -4, so a negative X is away from the robot. Its speed is read as
        // soon as the door breaks, before the drag of 20 has worn it down.
        Assert.True(egg.Require<Body>().Velocity is { X: < -1, Y: > 0 });
    }

    [Theory]
    [InlineData(HumanType.Guard, true, 1)]
    [InlineData(HumanType.Guard, false, 0)]
    [InlineData(HumanType.Cannon, true, 0)]
    public void A_foot_crushes_only_an_enemy_who_is_no_cannon(HumanType type, bool isEnemy, int kills)
    {
        var soldier = range.Soldier(type, new(9, 0, 0), isEnemy);
        var foot = Player.Robot.Owner.GetInChildren<FootCollider>()!;
        // Puts the soldier at the foot by hand; the second call below shows that a dead one isn't
        // counted again.
        soldier.Owner.Position = foot.Owner.Position;

        foot.CheckDamage();
        foot.CheckDamage();

        Assert.Equal((kills == 0, kills), (soldier.isAlive, GameDataManager.totalGamePlayData.killEnemyCount));
    }

    [Fact]
    public void A_tree_that_survives_a_ram_shakes_shows_its_bar_and_lets_the_robot_through()
    {
        var tree = range.Tree(8, 0, 0);

        Player.WalkTowards(tree.Position, () => range.DamageTo(tree) > 0);
        Assert.True(Player.Game.itemHealthUiDic[tree].IsRunning);
        Assert.True(tree.Find("Model")!.Up.AngleTo(Vector3.Up) > 1);

        // Walks on until x = 12, past the tree at 8; the total of 50 shows that passing through
        // does no further damage.
        Player.WalkTowards(tree.Position + Vector3.Right * 9, () => Player.Robot.Owner.Position.X > 12);
        Assert.Equal(50, range.DamageTo(tree));
    }

    [Fact]
    public void The_boost_rams_harder_until_its_time_is_up()
    {
        var tree = range.Tree(8, 0, 0);
        Player.Equip(SupplyType.Speed);

        Player.UseSkill();
        Player.WalkTowards(tree.Position, () => range.DamageTo(tree) > 0);

        // The same ram without the boost does 50.
        Assert.Equal(125, range.DamageTo(tree));
        Player.Pass(20);
        Assert.False(Player.Robot.creatureController.isSprint);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void The_laser_cuts_at_once_and_then_every_second_but_not_at_palms(bool isPalm, int damage)
    {
        var tree = range.Tree(0, 0, 10, kind: isPalm ? Trees.Palm : Trees.Pine);
        var (spot, line) = (new SceneObject("Hit"), new LineRenderer { Enabled = false });
        var laser = new LaserBeam { HitEffect = spot, MaxLength = 30 };
        Player.Island.Owner.Holding(
            new SceneObject("Laser", spot).At(tree.Position + new Vector3(0, 2, -5)).With(line, laser)
        );

        Player.Frames(3);
        Assert.Equal(damage, range.DamageTo(tree));
        // The laser stands 5 before the tree's centre, so 4.5 means the beam ends at the tree and
        // not at MaxLength. That holds for the palm too.
        Assert.Equal(4.5f, Vector3.Distance(line.Points[0], line.Points[1]), 0.05f);
        Assert.True(line.Enabled);
        // Long enough for the second cut but not for a third; after DisablePrepare, two more
        // seconds must add none.
        Player.Pass(1.5);
        laser.DisablePrepare();
        Player.Pass(2);

        Assert.Equal(2 * damage, range.DamageTo(tree));
        Assert.False(line.Enabled);
    }
}
