/*
 * Covers the robot's weapons, health, death and return home, as a player meets them through
 * crates, buttons and windows. Weapon tests equip from a crate and may then start the weapon with
 * the skill button, since its time does not run before that. Death tests deal more damage than the
 * robot can bear and go through the window that follows. Several tests compare counts or saved
 * values before and after, so the order of their steps is part of what they check.
 */
namespace Vantorel.Tests.Game;

public sealed class RobotTests : GameTest
{
    Robot Robot => player.Robot;

    public static TheoryData<SupplyType> Weapons =>
        [SupplyType.Bullet, SupplyType.Flamethrower, SupplyType.Missile, SupplyType.Speed];

    [Theory]
    [InlineData(SupplyType.Bullet, 15, 30)]
    [InlineData(SupplyType.Flamethrower, 15, 120)]
    [InlineData(SupplyType.Missile, 15, 75)]
    [InlineData(SupplyType.Speed, 20, 120)]
    public void A_crate_gives_more_time_with_an_ad_and_none_runs_before_the_button(
        SupplyType weapon,
        int plain,
        int withAd
    )
    {
        player.Equip(weapon, withAd: true);
        Assert.Equal(withAd, Robot.weaponTimeTemp);

        // The plain crate comes second, so its shorter time must replace the longer one left by
        // the ad instead of adding to it.
        player.Equip(weapon);
        player.Pass(2);

        // Two seconds without pressing the button must leave both the time and the gauge full.
        Assert.Equal((plain, 1), (Robot.weaponTimeTemp, player.Ui.skillFiled.FillAmount));
        Assert.DoesNotContain(player.Island.Owner.Children, child => child.Tag == TagManager.Supply);
    }

    [Fact]
    public void The_ram_boost_is_told_at_contact_beside_its_offer_rather_than_over_the_offers_title()
    {
        player.MeetCrate(SupplyType.Speed);
        player.Pass(0.5);

        Assert.True(player.Sees("冲撞强化") && player.Shown("WeaponSupplyPanel/Popup/Title") is not null);
        Assert.Empty(ContentCheck.FaultsOnScreen());
    }

    [Fact]
    public void A_crate_can_be_left_or_refill_the_running_weapon_or_replace_it()
    {
        var left = player.MeetCrate(SupplyType.Missile);
        player.Close();
        // Closing the offer leaves the crate untaken, the robot unarmed and the game running.
        Assert.False(left.isHit || Robot.IsGetWeapon || GameTools.IsPause);

        player.Equip(SupplyType.Bullet);
        player.UseSkill();
        player.Pass(1);
        var gun = Robot.head.GetInChildren<Bullet>()!;
        player.Equip(SupplyType.Bullet);
        // Of 15 seconds one has been used, so more than 14.8 can only come from the refill; the
        // gun must also be the same object, still running.
        Assert.True(gun.IsRunning && Robot.weaponTimeTemp > 14.8f);
        Assert.False(player.CanClick("SkillButton"));

        player.Equip(SupplyType.Speed);
        Assert.True(gun.IsGone && player.CanClick("SkillButton"));
    }

    [Theory]
    [InlineData(SupplyType.Bullet)]
    [InlineData(SupplyType.Flamethrower)]
    [InlineData(SupplyType.Speed)]
    public void A_weapon_that_is_stopped_while_it_loads_never_appears(SupplyType weapon)
    {
        player.Equip(weapon);
        var parts = Robot.head.Children.Count;

        Robot.StartWeapon();
        // Setting the time to 0 straight after the start ends the weapon before its parts have
        // loaded; the frames then give a late load the chance to show up.
        Robot.weaponTimeTemp = 0;
        player.Frames(3);

        Assert.Equal(parts, Robot.head.Children.Count);
        Assert.False(Robot.creatureController.isSprint);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Nothing_of_a_running_weapon_outlasts_the_map_a_journey_and_death(SupplyType weapon)
    {
        // The first journey comes before the count, so that whatever a journey itself leaves in
        // place is in both censuses.
        Journey();
        var before = Census();

        player.Equip(weapon);
        player.UseSkill();
        player.Pass(1.5);
        player.OpenMap();
        Journey();

        Assert.Equal(before, Census());

        // Travels to island 1, dies there and goes home, so both censuses are taken at the same
        // place and in the same state.
        void Journey()
        {
            player.JumpToIsland(1);
            player.Pass(1.5);
            Robot.AddHp(-9999, isSaveDelay: true, isForceAdd: false);
            player.ClickButton("返回家园");
            player.Pass(5);
        }

        (int, int, int, int, int) Census() =>
            (
                Robot.Owner.Subtree().Count(),
                Scene.Root.Subtree().Count(obj => obj.Name is "Shot" or "ShotImpact" or "Marker" or "Rocket"),
                PhysicsWorld.ColliderCount
                    - player.Island.Owner.GetAllInChildren<Collider>().Count(each => each.IsRunning),
                AssetLibrary.OpenHandleCount,
                SoundManager.Instance!.loopAudios.Count
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_robot_goes_home_to_mend_or_is_revived_by_an_ad(bool withAd)
    {
        player.JumpToIsland(1);

        Robot.AddHp(-9999, isSaveDelay: true, isForceAdd: false);
        // A further blow to a robot that is already dead must not upset the death in progress.
        Robot.AddHp(-1, isSaveDelay: true, isForceAdd: false);
        player.Pass(1.6);
        // At 1.6 seconds nothing is paused yet, but the map is already out of reach; the window is
        // expected by 1.8.
        Assert.False(GameTools.IsPause || player.CanClick("MapButton"));
        player.Pass(0.2);
        if (withAd)
            player.TakeOffer("修好后回家");
        else
            player.Close(times: 2);
        player.WaitForLoading();

        Assert.Equal(IslandIndex.BirthPlace, GameDataManager.lastStayIsland);
        // The ad restores exactly 500 health, while going home without it leaves between 10 and
        // 30.
        Assert.InRange(Robot.playerData.health, withAd ? 500 : 10, withAd ? 500 : 30);
        Assert.True(Robot.creatureController.isAlive && player.CanClick("MapButton") && !GameTools.IsPause);
    }

    [Theory]
    [InlineData("a first blow that leaves none")]
    [InlineData("a blow back to the health before a level-up")]
    public void Every_change_of_health_is_saved_by_a_quit_straight_after_it(string change)
    {
        player.JumpToIsland(1);
        if (change == "a first blow that leaves none")
            Robot.AddHp(-9999, isSaveDelay: true, isForceAdd: false);
        else
        {
            Robot.AddHp(-100, isSaveDelay: true, isForceAdd: false);
            var afterTheBlow = Robot.playerData.health;
            // Lets the delayed save of the first blow take place before the level-up changes the
            // health.
            player.Pass(6);
            Robot.LevelUp();
            // The difference brings health back to the earlier figure: if the blow left 400 and
            // the level-up made it 600, this deals -200.
            Robot.AddHp(afterTheBlow - Robot.playerData.health, isSaveDelay: true, isForceAdd: false);
        }
        player.Frames(3);

        player.Quit();
    }

    [Fact]
    public void A_robot_that_falls_far_below_the_island_is_brought_back_to_where_it_landed()
    {
        player.JumpToIsland(1);
        // Read after the jump, because the landing place belongs to the island just reached.
        var landing = player.Robot.birthPlace;

        player.Robot.SetPosition(landing + new Vector3(20, -40, 0));
        player.Pass(1);

        Assert.Equal(0, Vector3.Distance(landing, player.Robot.Owner.Position), 1);
    }

    [Fact]
    public void A_window_that_pauses_while_the_robot_dies_can_still_be_closed()
    {
        player.JumpToIsland(1);

        Robot.AddHp(-9999, isSaveDelay: true, isForceAdd: false);
        // Opens a second window while the robot is dying, so two causes of a pause overlap.
        player.Game.IslandLevelUp();

        player.ClickButton("确定");
        player.ClickButton("返回家园");
        player.WaitForLoading();
        player.CloseMessages();

        // Both lists must be empty at the end: an entry left by either window would keep the game
        // paused or touch blocked.
        Assert.Empty(GameTools.PauseId);
        Assert.Empty(player.Ui.stopTouhId);
    }
}
