/*
 * Covers the map and the tower that uncovers it: prices, rings of cells, gestures, foretold
 * islands and the card of an island. Most tests change the static records or the stock, open the
 * map, and act through taps, drags or raw input events. A change to a tile's record shows on the
 * tile only after SetVisable, so tests that foretell an island call it before they open the map.
 * Home is the island where the player starts, and GreenIsle is the second one, which stays hidden
 * until it is uncovered or foretold.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

public sealed class MapTests : GameTest
{
    static readonly Vector3Int Home = IslandIndex.BirthPlace;
    static readonly Vector3Int GreenIsle = Archipelago.Plans[1].MapIndex;

    /// <summary>
    /// Reads each tile's own active flag, so that cells are counted while the map itself is closed.
    /// </summary>
    static int ShownCells => WorldGrid.mapTiles.Values.Count(tile => tile.Owner.IsActiveSelf);

    bool IsCardOpen => player.Ui.islandDataPanel.IsRunning;

    [Fact]
    public void Each_purchase_costs_half_the_first_more_and_reveals_a_ring_that_outlasts_a_restart()
    {
        // The prices are 20, 30 and then 40. From 89 wood two purchases leave 69 and 39, one short
        // of the third, so the button must be off.
        player.Grant(ResourcesType.Wood, 89);
        player.Visit(VisableTower.Instance!);
        List<(int Wood, int Cells)> steps = [];
        for (var i = 0; i < 2; i++)
        {
            // The second click comes while the first purchase is under way and must not buy again.
            player.ClickButton("升级", times: 2);
            player.Pass(2.5);
            steps.Add((player.Stock(ResourcesType.Wood), ShownCells));
        }

        Assert.Equal([(69, 7), (39, 19)], steps);
        Assert.False(player.CanClick("Raise"));
        Assert.False(GameTools.IsPause);

        player.QuitAndStartAgain();
        // Cells are hexagons: one in the middle, then rings of 6 and 12, which gives 7 and 19. The
        // whole map has 20 rings: 1 + 3 * 20 * 21 = 1261.
        Assert.Equal((19, 1261), (ShownCells, WorldGrid.mapTiles.Count));
    }

    [Fact]
    public void While_the_tower_rises_the_buttons_look_held_and_a_press_on_one_opens_nothing_later()
    {
        player.Grant(ResourcesType.Wood, 20);
        player.Visit(VisableTower.Instance!);
        player.ClickButton("升级");
        player.Pass(0.5);

        Assert.Equal(HeldLook.HeldOpacity, player.Ui.islandPanel.Require<UiGroup>().Opacity);
        // Tapped half a second into the rise. The checks after two more seconds show that the
        // press was dropped and not kept for later.
        player.Tap(TestPlayer.MiddleOf(player.Shown("MapButton")!));
        player.Pass(2);

        Assert.Equal(1, player.Ui.islandPanel.Require<UiGroup>().Opacity);
        Assert.False(player.Ui.mapPanel.IsActive);
        Assert.True(player.Ui.visableTowerPanel.IsRunning);
        Assert.False(player.Sees("视野范围增加"));
    }

    [Fact]
    public void The_wheel_over_the_map_brings_it_nearer_or_farther_within_bounds_but_not_over_a_button()
    {
        player.ClickButton("地图");
        player.CloseMessages();
        var (camera, island) = (player.Game.mapCamera, WorldGrid.islandTiles[Home].Owner.Position);
        var start = (camera.targetPositon - island).Length();
        List<float> shares = [];

        foreach (var (over, notches) in new[] { ("map", 2), ("Back", 2), ("map", -20) })
        {
            var point = over == "map" ? Screen.Size / 2 : TestPlayer.MiddleOf(player.Shown(over)!);
            // A wheel event carries only its notches, so the pointer has to be moved first to
            // decide what the wheel acts on.
            Input.Send(new InputEvent.PointerMove(point));
            Input.Send(new InputEvent.Wheel(notches));
            player.Frames();
            shares.Add(MathF.Round((camera.targetPositon - island).Length() / start, 2));
        }

        // Two notches bring the camera to 0.8 of its first distance, the wheel over the button
        // changes nothing, and twenty notches back stop at the bound of 1.5.
        Assert.Equal([0.8f, 0.8f, 1.5f], shares);
    }

    [Fact]
    public void A_tuned_price_replaces_the_designed_one_and_is_rounded_up()
    {
        GameDataManager.overrideGameData.visableTowerOverrideData = [new() { group = [new(ResourcesType.Stone, 7)] }];
        player.Game.ApplyOverrideData();
        // Each step adds half the first price: 7, then 10.5 rounded up to 11, then 14. An empty
        // stock at the end shows that all three were paid exactly.
        player.Grant(ResourcesType.Stone, 7 + 11 + 14);

        player.RaiseTower();

        Assert.Equal(0, player.Stock(ResourcesType.Stone));
    }

    // The tuning record lists its prices by the islands' numbers.
    [Fact]
    public void A_tuned_price_goes_to_the_island_of_its_number_alone()
    {
        var price = new ResourcesGroupData { group = [new(ResourcesType.Stone, 7)] };
        // The price stands at index 3 behind three empty entries, so it must reach the island of
        // plan 3 and no other.
        GameDataManager.overrideGameData.visableTowerOverrideData = [new(), new(), new(), price];
        player.Game.ApplyOverrideData();

        var tuned = player.Game.islandPrefabDic.Values.Where(island => island.overrideVisableTowerResource == price);
        Assert.Equal([Archipelago.Plans[3].MapIndex], tuned.Select(island => island.mapIndex));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.9, 50, true)]
    [InlineData(1.05, 0, false)]
    [InlineData(0, 51, false)]
    public void A_long_or_sliding_press_is_no_click(double seconds, float pixels, bool isClick)
    {
        player.OpenMap();
        // Starting half the distance to the left centres the slide on the island: 50 pixels run
        // from 25 left of it to 25 right. Both ends stay near the island, so the length of the
        // slide decides and not a missed target.
        var point = TestPlayer.PointOf(Home) - new Vector2(pixels / 2, 0);

        Input.Send(new InputEvent.PointerDown(point));
        player.Pass(seconds);
        Input.Send(new InputEvent.PointerUp(point + new Vector2(pixels, 0)));
        player.Frames();

        Assert.Equal(isClick, IsCardOpen);
    }

    [Fact]
    public void The_map_follows_the_finger_but_cannot_be_lost_and_one_ring_shows_at_a_time()
    {
        WorldGrid.islandTiles[Home].AddVisable(3);
        player.OpenMap();
        var before = TestPlayer.PointOf(Home);

        player.Drag(before, before + new Vector2(100, 0));
        player.Pass(1);
        // The tolerance allows for the map not following the finger to the exact pixel.
        Assert.Equal(before.X + 100, TestPlayer.PointOf(Home).X, tolerance: 15);

        // Unbounded, ten drags would move the map by 4000 by 6000 pixels; the tips that remain
        // show that it was held back.
        for (var i = 0; i < 10; i++)
            player.Drag(new(100, 300), new(500, 900));
        player.Pass(1);
        Assert.NotEmpty(player.Game.islandTipsUiDic);

        player.TapIsland(GreenIsle);
        player.Close();
        player.ClickButton("定位");
        player.Pass(1);
        Assert.Equal(0, Vector2.Distance(before, TestPlayer.PointOf(Home)), tolerance: 1);

        player.TapIsland(GreenIsle);
        // Single fails if two tiles show their ring, or none does.
        Assert.Equal(GreenIsle, WorldGrid.islandTiles.Values.Single(tile => tile.selected?.IsActive == true).Index);
        Assert.Contains("[ 2 , -3 ]", player.Texts);
    }

    [Fact]
    public void A_foretold_island_shows_through_the_clouds_but_cannot_be_entered()
    {
        var tile = WorldGrid.islandTiles[GreenIsle];
        tile.mapTileData.isPredicted = true;
        tile.SetVisable();
        player.OpenMap();

        player.TapIsland(GreenIsle);

        Assert.True(player.Sees("目前无法达到") && player.Sees("绿岛"));
        Assert.True(tile.unknow!.IsActive && tile.predicted!.IsActive && tile.islandTipsUi!.predictedImage.IsActive);
        Assert.False(IsCardOpen);
    }

    [Fact]
    public void An_open_card_enters_the_island_it_names_after_a_foretold_one_is_tapped()
    {
        // Level 4 makes a mix-up visible: if the tap on the foretold island had changed the open
        // card's target, the level shown after entering would not be 0.
        var foretold = WorldGrid.islandTiles[GreenIsle].mapTileData;
        (foretold.isPredicted, foretold.level) = (true, 4);
        WorldGrid.islandTiles[GreenIsle].SetVisable();
        player.OpenMap();
        player.TapIsland(Home);

        player.TapIsland(GreenIsle);
        Assert.True(player.Sees("目前无法达到") && IsCardOpen);
        player.CloseMessages();
        player.ClickButton("前往");
        player.WaitForLoading();

        Assert.Equal(Home, player.Island.mapIndex);
        // The foretold island must also stay hidden, since tapping it is not a visit.
        Assert.Equal(("Lv  0", MapTileData.Hidden), (player.Ui.islandLevelText.Text, foretold.visableDistance));
    }

    [Fact]
    public void The_tip_and_the_card_tell_how_an_island_stands()
    {
        const int Felled = 21;
        GameDataManager.islandCutDownTreeDic[Home] = [.. Enumerable.Range(0, Felled)];
        GameDataManager.islandBuildingData[Home] = new() { buildingDestroyedDic = { ["Mill"] = true } };
        GameDataManager.mapTileDataDic[Home].level = 2;
        player.OpenMap();
        // Set just before the tap, so that the time spent opening the map does not shorten the
        // countdown read below.
        GameDataManager.gameDateTime.lastTreeGrowTime = WallClock.Now - TimeSpan.FromSeconds(10);

        player.TapIsland(Home);

        var tip = WorldGrid.islandTiles[Home].islandTipsUi!;
        // The slider shows the share of trees still standing, so 21 felled trees are taken off a
        // full bar of 1.
        Assert.Equal(1 - (float)Felled / player.Island.GetAllTreesCount(), tip.slider.Value, tolerance: 0.001);
        Assert.True(tip.warring.IsActive && tip.location.IsActive);
        Assert.Contains("Wood per tree: <color=#D43D00>7", player.Texts);
        Assert.Contains("Regrowth: 00:02:08", player.Texts);

        // The text was 128 seconds and must be 125 after three more, which shows that the open
        // card keeps counting.
        player.Pass(3);
        Assert.Contains("Regrowth: 00:02:05", player.Texts);
    }
}
