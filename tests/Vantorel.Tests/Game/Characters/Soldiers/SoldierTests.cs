/*
 * Sets soldiers against the robot, each other and the robot's weapons, and reads the outcome from
 * health, positions and flags. Several tests call LoneSoldier, which enters island 9 and leaves a
 * single soldier there, so whatever happens to the robot must come from that one. They then place
 * the robot with PutRobotAt and let game time run through the inherited player. The duel starts a
 * battle through player instead, and the patrol test visits several islands with their garrisons
 * whole.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game.Characters;

public sealed class SoldierTests : GameTest
{
    [Theory]
    [InlineData(HumanType.Guard, 0, -1)]
    [InlineData(HumanType.Swordsman, 0, -1)]
    [InlineData(HumanType.Archer, 0, -6)]
    [InlineData(HumanType.Bomberman, 0, -6)]
    [InlineData(HumanType.Cannon, -2, -9)]
    public void Every_kind_hurts_the_robot_by_its_damage_and_the_islands_level(HumanType kind, float x, float z)
    {
        var soldier = LoneSoldier(kind);
        var health = GameDataManager.playerData.health;

        PutRobotAt(soldier.moveBorderRoot!.Position + new Vector3(x, 0, z));
        // The wait ends at the first loss of health, so the difference below is one hit: the
        // soldier's own damage plus 5.
        player.WaitUntil(() => GameDataManager.playerData.health < health, 20);

        Assert.Equal(soldier.damage + 5, health - GameDataManager.playerData.health);
    }

    [Fact]
    public void A_guard_keeps_to_its_outline_and_an_archer_loses_a_robot_behind_a_wall()
    {
        var guard = LoneSoldier(HumanType.Guard);
        PutRobotAt(guard.moveBorderRoot!.Position - Vector3.Forward * 7);
        player.Pass(3);
        Assert.False(guard.isAttacking);

        var archer = LoneSoldier(HumanType.Archer);
        PutRobotAt(archer.moveBorderRoot!.Position - Vector3.Forward * 6);
        player.WaitUntil(() => archer.isAttacking);
        // Four tenths of the way from archer to robot, so the wall cuts the line between them
        // while the robot stays where it was already being attacked.
        var between = archer.Owner.Position.LerpTo(player.Robot.Owner.Position, 0.4f);
        Scene.Add(new SceneObject("Wall").OnLayer(Layers.Other).At(between).With(new BoxCollider(new(20, 10, 0.2f))));
        player.Pass(1.1);
        Assert.False(archer.isAttacking);
    }

    [Theory]
    [InlineData(HumanType.Guard, HumanType.Bomberman, 125)]
    [InlineData(HumanType.Guard, HumanType.Archer, 100)]
    [InlineData(HumanType.Swordsman, HumanType.Archer, 125)]
    [InlineData(HumanType.Archer, HumanType.Bomberman, 225)]
    [InlineData(HumanType.Archer, HumanType.Guard, 150)]
    [InlineData(HumanType.Bomberman, HumanType.Swordsman, 200)]
    public void In_a_duel_each_hit_deals_the_same_and_more_to_a_countered_kind(
        HumanType ours,
        HumanType theirs,
        int hit
    )
    {
        var battle = player.JumpIntoBattle(ours: 4, theirs: 4);
        var foe = (AttackHuman)battle.campB_Human.Single(soldier => soldier.humanType == theirs);
        battle.campB_Human.FindAll(other => other != foe).ForEach(other => other.Owner.Destroy());
        // Stops the foe from wearing our soldier down before two hits have landed.
        foe.damage = 0;

        player.SendIn(ours);
        // Health starts at 1000, and the strict comparison lets the first hit pass: with a hit of
        // 125, 875 is not below 875, so the wait ends at 750 after the second.
        player.WaitUntil(() => foe.health < 1000 - hit, 90);

        Assert.Equal(1000 - 2 * hit, foe.health);
    }

    [Fact]
    public void A_missile_throws_a_soldier_a_few_paces_and_the_body_is_cleared_away()
    {
        var guard = LoneSoldier(HumanType.Guard);
        PutRobotAt(guard.moveBorderRoot!.Position - Vector3.Forward);
        player.Equip(SupplyType.Missile);
        guard.damage = 0;
        player.UseSkill();
        player.Pass(1.5);
        // The robot leaves before the blast, which must still kill the guard at the old spot.
        PutRobotAt(player.Island.PlayerBirthPlace);
        player.WaitUntil(() => !guard.isAlive);
        var start = guard.Owner.Position;

        player.WaitUntil(() => guard.Owner.Position.Y > start.Y + 1);
        player.Pass(5);

        var body = guard.Owner.Position;
        Assert.InRange((body - start).Flat.Length(), 1, 12);
        Assert.InRange(body.Y - Archipelago.Plans[9].Terrain.HeightAt(body.XZ), -0.1f, 1);
        player.WaitUntil(() => guard.IsGone, 5);
    }

    [Fact]
    public void A_burnt_cannon_falls_silent_and_leaves_its_wreck()
    {
        var cannon = (Cannon)LoneSoldier(HumanType.Cannon);
        var health = GameDataManager.playerData.health;

        cannon.BeFired(cannon.health + 1);
        // The same offset at which a living cannon hits the robot in the first test, though here
        // it is measured from the cannon itself.
        PutRobotAt(cannon.Owner.Position + new Vector3(-2, 0, -9));
        player.Pass(8);

        Assert.True(cannon.dieEffect.IsActive);
        Assert.Equal((0, health), (cannon.health, GameDataManager.playerData.health));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(11)]
    public void The_enemy_patrols_on_the_ground_and_takes_its_pools_with_it(int island)
    {
        player.JumpToIsland(island);
        player.Pass(10);

        var terrain = Archipelago.Plans[island].Terrain;
        AttackHuman[] soldiers = [.. player.Island.Owner.GetAllInChildren<AttackHuman>()];
        Assert.NotEmpty(soldiers);
        Assert.All(soldiers, soldier => Assert.True(soldier.IsInMovePosition(soldier.Owner.Position)));
        Assert.All(
            soldiers,
            soldier => Assert.Equal(terrain.HeightAt(soldier.Owner.Position.XZ), soldier.Owner.Position.Y, 0.01f)
        );
        Assert.DoesNotContain(soldiers, soldier => soldier.isAttacking);

        player.JumpToIsland(0);
        Assert.All(
            [Addresses.Arrow, Addresses.BombBurst, Addresses.CannonShell, Addresses.ShellBurst],
            pool => Assert.Null(ObjectPoolManager.objectPool[pool])
        );
    }

    /// <summary>One soldier of the stronghold, with all the others gone.</summary>
    AttackHuman LoneSoldier(HumanType kind)
    {
        // Leaving for island 0 first makes island 9 come back with its full garrison, which a
        // second call in the same test needs because the first has destroyed everyone else.
        player.JumpToIsland(0);
        player.JumpToIsland(9);
        List<AttackHuman> garrison = [.. player.Island.Owner.GetAllInChildren<AttackHuman>()];
        var soldier = garrison.First(each => each.humanType == kind);
        garrison.FindAll(other => other != soldier).ForEach(other => other.Owner.Destroy());
        return soldier;
    }

    /// <summary>
    /// Takes the height from island 9's terrain, so it fits only tests that are on that island.
    /// </summary>
    void PutRobotAt(Vector3 point) =>
        player.Robot.SetPosition(point with { Y = Archipelago.Plans[9].Terrain.HeightAt(point.XZ) });
}
