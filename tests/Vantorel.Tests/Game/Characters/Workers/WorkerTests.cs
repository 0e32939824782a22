/*
 * Follows timberjacks, stone pits, the farm and the fishing rod through play, by way of the
 * player's buttons and jumps between islands. Counts come from All, which looks only under the
 * current island, and from the game data in GameDataManager. Crops grow by wall clock, so farm
 * tests call LetGrow instead of playing the time out. Farm is read only after a jump to island 2,
 * where FarmControl has its instance.
 */
namespace Vantorel.Tests.Game.Characters;

public sealed class WorkerTests : GameTest
{
    static FarmControl Farm => FarmControl.Instance!;
    static CropCycle Stage => GameDataManager.farmData.cropCycle;

    [Fact]
    public void Hired_timberjacks_fell_trees_until_their_time_is_up_which_runs_only_where_they_work()
    {
        Assert.Empty(All<Timberjack>());
        GameDataManager.totalGamePlayData.playTime = 31;
        player.Fell(player.NearestTree());
        Assert.True(player.Ui.timberjackArrowTip.IsActive);

        player.Click("TimberjackButton");
        player.ClickButton(["雇用", "免费"]);
        player.Pass(40);

        Assert.False(player.Ui.timberjackArrowTip.IsActive);
        Assert.Equal(3, All<Timberjack>().Count);
        Assert.InRange(player.Stock(ResourcesType.Wood), 6, 18);
        Assert.True(GameDataManager.guide is { firstTimberjack: true, firstAddTimberjackTime: true });

        player.JumpToIsland(2);
        // The timer must stand still on island 2. About 200 seconds are left, since some 40 were
        // played after the hire.
        var left = GameDataManager.gameTimer.timberjackTimer;
        player.Pass(3);
        Assert.InRange(left, 198, 201);
        Assert.Equal(left, GameDataManager.gameTimer.timberjackTimer);
        Assert.Null(player.Shown("TimberjackButton"));

        // Leaves five seconds so that the end comes soon; back on island 1 three timberjacks are
        // at work again for the rest of the time.
        GameDataManager.gameTimer.timberjackTimer = 5;
        player.JumpToIsland(1);
        Assert.Equal(3, All<Timberjack>().Count);
        player.Pass(5);
        Assert.Empty(All<Timberjack>());
        Assert.Contains("00:00", player.Texts);
    }

    [Fact]
    public void A_second_hire_takes_an_ad_and_adds_time_but_no_timberjacks()
    {
        player.Click("TimberjackButton");
        player.ClickButton(["雇用", "免费"], times: 2);
        player.Click("TimberjackButton");
        player.TakeOffer("雇用");
        player.Frames(2);

        Assert.Equal((1, 3), (GameDataManager.totalGamePlayData.adsPlayCount, All<Timberjack>().Count));
        // Two hires have added their time, less the little that has run off, so the ratio is just
        // under 2.
        Assert.InRange(GameDataManager.gameTimer.timberjackTimer / GameControl.timberjackOrigTime, 1.9f, 2);
        Assert.Null(player.Shown("TimberjackPanel"));
    }

    [Fact]
    public void Every_pit_is_worked_and_pays_a_stone_for_six_strikes()
    {
        player.JumpToIsland(5);
        player.Pass(30);

        var hits = All<StonePit>().ConvertAll(pit => pit.hitCount);
        Assert.Equal(3, hits.Count);
        Assert.All(hits, count => Assert.InRange(count, 24, 32));
        // Whole stones per pit, with remainders not pooled: 26, 27 and 29 strikes pay 4 each, 12
        // in all, where 82 / 6 would give 13.
        Assert.Equal(hits.Sum(count => count / 6), player.Stock(ResourcesType.Stone));
    }

    [Fact]
    public void The_farmer_sows_waits_out_the_growth_harvests_and_clears_the_field()
    {
        player.JumpToIsland(2);
        player.WaitUntil(() => Stage == CropCycle.Seed, 60);
        Assert.All(Farm.crop_Green_Cuts, crop => Assert.True(crop.IsActive));

        // Thirty seconds skipped and 1.1 played are a little over half of the roughly one minute
        // this stage takes.
        LetGrow(30);
        Assert.Equal(CropCycle.Seed, Stage);
        Assert.InRange(player.Ui.farmGrowSlider.Value, 0.5f, 0.55f);
        LetGrow(31);
        Assert.Equal(CropCycle.Grow, Stage);
        LetGrow(61);
        Assert.Equal((CropCycle.Mature, false), (Stage, player.Ui.farmGrowSlider.Owner.IsActive));

        player.WaitUntil(() => Stage == CropCycle.Cut, 60);
        Assert.Equal(5 * Farm.soils.Count, player.Stock(ResourcesType.Crop));
        Assert.Equal(Farm.soils.Count, player.Game.mapTileData!.exp);

        player.WaitUntil(() => Stage == CropCycle.Clear, 60);
        Assert.DoesNotContain(All<CropItem>(), crop => crop.IsRunning);
    }

    [Fact]
    public void A_ripe_field_left_in_the_middle_of_its_harvest_is_no_ripe_field_after_a_restart()
    {
        GameDataManager.farmData.cropCycle = CropCycle.Mature;
        GameDataManager.SaveFarmData();
        player.JumpToIsland(2);
        // Leaves right after arriving, with the harvest unfinished.
        player.JumpToIsland(0);

        player.QuitAndStartAgain();

        Assert.Equal(CropCycle.Cut, Stage);
    }

    [Theory]
    [InlineData(CropCycle.Grow, 0)]
    [InlineData(CropCycle.Mature, 1)]
    public void The_robot_flattens_a_crop_and_is_paid_only_for_a_ripe_one(CropCycle stage, int paid)
    {
        player.JumpToIsland(2);
        // Without the farmer nobody else sows or cuts, so each missing crop is the robot's doing.
        Farm.farmer!.Owner.Destroy();
        Farm.farmData!.cropCycle = stage;
        Farm.SetAllCropState();

        player.JumpTo(Farm.soils[^1].Position);

        var flattened = Farm.soils.Count - All<CropItem>().Count(crop => crop.IsRunning);
        // Without this, zero flattened crops would satisfy the payment check.
        Assert.True(flattened > 0);
        Assert.Equal(paid * flattened, player.Stock(ResourcesType.Crop));
    }

    [Fact]
    public void A_ripe_field_that_is_left_is_not_there_to_harvest_again()
    {
        player.JumpToIsland(2);
        Farm.farmData!.cropCycle = CropCycle.Grow;
        LetGrow(61);
        Assert.Equal(CropCycle.Mature, Stage);

        // Quits while the stage is still ripe; the next visit must find it cut, or the same crop
        // could be harvested twice.
        player.QuitAndStartAgain();
        player.JumpToIsland(2);

        Assert.Equal(CropCycle.Cut, Stage);
    }

    [Fact]
    public void The_turn_button_turns_the_farm_camera_while_it_shows_and_walking_away_puts_it_away()
    {
        player.JumpToIsland(2);
        player.Visit(Farm.Owner.GetInChildren<Interaction>()!);
        var robotView = player.Game.robotCamera.Require<FollowCamera>();

        player.Game.RotateRobotCamera(true);
        player.Pass(5);
        player.Game.RotateRobotCamera(false);

        // Five seconds of turning go to the farm's camera alone; the robot's own must not move
        // while the farm is shown.
        Assert.InRange(Farm.orbitalTransposer!.HeadingBias, 130, 140);
        Assert.Equal(0, robotView.HeadingBias);
        player.ClickButton("返回");
        Assert.False(Farm.farmerCamera.IsActive);

        player.ClickButton("查看农场");
        player.JumpTo(player.Island.PlayerBirthPlace);
        Assert.False(Farm.farmerCamera.IsActive || player.Ui.farmPanel.IsActive);
    }

    [Fact]
    public void The_rod_drops_its_hook_to_the_water_winds_it_back_and_can_be_cast_again()
    {
        player.JumpToIsland(4);
        var pole = All<FishPole>().Single();
        player.PutAwayPopups();
        // Stands 2 units behind the pole's parent, opposite the way the pole faces.
        player.JumpTo(pole.Owner.Parent!.Position - pole.Owner.Forward * 2);

        // The second round shows that winding in leaves the rod ready to cast.
        for (var cast = 0; cast < 2; cast++)
        {
            player.ClickButton("抛竿 / 收线");
            player.WaitUntil(() => pole.hookStatue == FishPole.HookStatue.Stay);
            Assert.Equal(0, pole.hook.Position.Y, 0.01f);
            player.ClickButton("抛竿 / 收线");
            player.WaitUntil(() => !pole.IsRunning);
        }
    }

    List<T> All<T>() => [.. player.Island.Owner.GetAllInChildren<T>()];

    void LetGrow(int seconds)
    {
        // Moves the wall clock, then plays just over a second so that the farm can act on the new
        // time.
        player.SkipWallClock(TimeSpan.FromSeconds(seconds));
        player.Pass(1.1);
    }
}
