/*
 * Tests the requests that villagers carry and the friendliness they affect. Main requests are
 * found by key through BearerOf; the random one is awaited through the static
 * Civilian.randomTaskFlag and answered through Agree. The tests act through the player's clicks
 * and visits, then read moods, stocks and saved data. Friendliness starts at 50 in these tests,
 * which is what the expected 80, 35 and 90 build on.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game.Characters;

public sealed class VillagerTests : GameTest
{
    static readonly Vector3Int goldenFields = new(2, 0, -6);

    /// <summary>
    /// Collected afresh on each use, because a jump to another island or a restart brings other
    /// villagers. A list kept from before would hold the old ones.
    /// </summary>
    List<Civilian> Villagers => [.. player.Island.Owner.GetAllInChildren<Civilian>()];

    static int Friendliness => GameDataManager.humanMoodValue;

    [Fact]
    public void A_main_request_is_paid_once_foretells_its_island_and_stays_done()
    {
        player.JumpToIsland(1);
        var bearer = BearerOf(0);
        player.Visit(bearer.interaction);
        Assert.True(GameTools.IsPause);
        // The request costs 60 wood, and without enough of it the player can read the request but
        // not agree.
        Assert.False(player.CanClick("AgreeButton"));
        player.Close();

        player.Grant(ResourcesType.Wood, 200);
        var wood = player.Stock(ResourcesType.Wood);
        player.ClickButton("交谈");
        player.ClickButton("答应", times: 2);
        // A third attempt, past the button itself. The stock below may have dropped by 60 only
        // once.
        player.Ui.humanTaskPanel.OnAgreeButtonClick();

        Assert.Equal((wood - 60, 80), (player.Stock(ResourcesType.Wood), Friendliness));
        Assert.True(player.Sees("情报"));
        Assert.Equal((Mood.None, false), (bearer.mood, bearer.interaction.Enabled));
        Assert.True(WorldGrid.islandTiles[goldenFields].IsShown);
        player.Frames();
        Assert.Contains(RedPoint.redPoints, badge => badge.button == player.Ui.mapButton);

        player.QuitAndStartAgain();
        player.JumpToIsland(1);
        Assert.True(GameDataManager.mapTileDataDic[goldenFields].isPredicted);
        // After the restart the bearer of request 0 no longer has it, which leaves the one with
        // key 6.
        Assert.Equal([6], Villagers.Where(each => each.hasMainHumanTask).Select(each => each.humanTaskIndex));
    }

    // Each request that says it has marked an island on the map marks the island that it names, and only that one.
    [Fact]
    public void The_island_that_a_request_marks_on_the_map_is_the_one_that_it_names()
    {
        var requests = Villagers[0].humanTaskConfig.mainTasks.Values;

        // The first check leads from the wording to an island, the second from an island to its
        // name in the wording. Together they catch a text without a mark as well as a mark on the
        // wrong island.
        Assert.All(
            requests.Where(request => request.completeText.Contains("标在你的地图上")),
            request => Assert.NotNull(request.foretoldIsland)
        );
        Assert.All(
            requests.Where(request => request.foretoldIsland is not null),
            request => Assert.Contains(Archipelago.At(request.foretoldIsland!.Value).Name, request.completeText)
        );
    }

    [Theory]
    [InlineData("Side/TaskButton")]
    [InlineData("Status/IslandLevel")]
    [InlineData("GameResources/Wood")]
    public void A_request_that_would_stand_under_the_hud_stands_beside_it(string part)
    {
        player.JumpToIsland(1);
        var bearer = BearerOf(0);
        var under = player.Shown(part)!;
        var camera = Camera.Main!;
        var ray = camera.ScreenPointToDirection(TestPlayer.MiddleOf(under));
        var mark = bearer.Owner.Position + bearer.uiOffset;
        // Follows the camera's ray through the middle of the HUD part until it reaches the height
        // of the mark, then takes off the offset to get the villager's own place. From height 30
        // to a mark at 3 with ray.Y = -0.9, the factor is -27 / -0.9 = 30. The ray must not be
        // level.
        bearer.Owner.Position =
            camera.Owner.Position + ray * ((mark.Y - camera.Owner.Position.Y) / ray.Y) - bearer.uiOffset;
        player.Frames();

        var shown = bearer.moodImage!.Owner;
        var bounds = shown.Rect.ScreenBounds;
        Assert.True(shown.IsActive);
        Assert.DoesNotContain(player.Ui.hudGroups, group => group.Rect.ScreenBounds.Overlaps(bounds));
        Assert.False(player.Ui.GameResources.Owner.Rect.ScreenBounds.Overlaps(bounds));
        var wanted = camera.WorldToScreenPoint(bearer.Owner.Position + bearer.uiOffset).XY;
        // Keeps the bubble close by: it may stand no farther from its wanted point than the
        // diagonals of the HUD part and of the bubble together.
        Assert.InRange(
            Vector2.Distance(wanted, bounds.Centre.XY),
            0,
            under.Rect.ScreenBounds.Size.Length() + bounds.Size.Length()
        );
    }

    [Fact]
    public void A_refused_bearer_sulks_and_then_asks_again()
    {
        player.JumpToIsland(1);
        var bearer = BearerOf(6);
        player.Visit(bearer.interaction);
        player.ClickButton("拒绝");

        // Refusing takes 15 from the 50 and ends the pause at once.
        Assert.Equal((Mood.Sad, 35, false), (bearer.mood, Friendliness, GameTools.IsPause));
        player.Pass(9);
        Assert.False(player.CanClick("ZoneButton"));
        Assert.True(player.Sees("友善值越高，可招募的人越多"));

        player.CloseMessages();
        // Nine seconds have passed without the request returning; it has to be back within eleven
        // more.
        player.WaitUntil(() => bearer.mood == Mood.Message, 11);
        player.Visit(bearer.interaction);
        Assert.True(player.Sees("木匠的午餐"));
    }

    [Fact]
    public void One_villager_at_a_time_carries_the_random_request_and_the_next_one_comes_a_minute_later()
    {
        player.WaitUntil(() => Civilian.randomTaskFlag);
        var handedOut = Time.Now;
        player.Pass(20);
        Agree(Assert.Single(Villagers, each => each.mood == Mood.Message));

        Assert.Equal(80, Friendliness);
        player.WaitUntil(() => Civilian.randomTaskFlag, 80);
        // Counted from when the first request was handed out, not from when it was agreed to 20
        // seconds later. The lower limit also fails if the flag never went down in between.
        Assert.InRange(Time.Now - handedOut, 57, 82);
    }

    [Theory]
    [InlineData(8, ResourcesType.BlueCrytal)]
    [InlineData(9, ResourcesType.GreenCrytal)]
    [InlineData(10, ResourcesType.RedCrytal)]
    public void A_request_that_promises_a_crystal_brings_it(int key, ResourcesType crystal)
    {
        // The choice is written into the saved data and the game restarted, so that the request
        // handed out is the one under test and not a random one.
        GameDataManager.humanTaskData.randomTaskIndex = key;
        GameDataManager.SaveHumanTaskData();
        player.QuitAndStartAgain();
        player.CloseMessages();
        player.WaitUntil(() => Civilian.randomTaskFlag);

        Agree(Villagers.Single(each => each.task is not null));

        Assert.Equal(1, player.Stock(crystal));
    }

    [Fact]
    public void A_completed_random_request_never_follows_itself()
    {
        var (villager, progress) = (Villagers[0], GameDataManager.humanTaskData);
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            var completed = progress.randomTaskIndex;
            // The mood is cleared before each round, so that every completion starts from the same
            // state.
            villager.ClearMood();
            villager.RandomTaskComplete();
            Assert.NotEqual(completed, progress.randomTaskIndex);
            seen.Add(completed);
        }
        // Two hundred rounds are enough to meet each request with near certainty, which shows that
        // avoiding a repeat does not shut any of them out.
        Assert.Equal(Enumerable.Range(0, villager.humanTaskConfig.randomTasks.Count), seen.Order());
    }

    [Fact]
    public void The_random_request_is_free_again_when_its_bearer_is_left_behind()
    {
        player.WaitUntil(() => Civilian.randomTaskFlag);

        // The flag is static and outlives the island, so leaving must reset it or no villager
        // could be given the next request.
        player.JumpToIsland(8);

        Assert.False(Civilian.randomTaskFlag);
        var bubbles = player.Game.uiObjectPoolRoot.Children.Where(each => each.Name == "Mood");
        // One bubble for each villager of the new island, with none left over from the old one.
        Assert.Equal(Villagers.Count, bubbles.Count());
    }

    /// <summary>
    /// The start is 50 + 40 = 90. In 239 minutes there are three whole hours at 10 each, which
    /// leaves 60. Ten hours would take 100, but absence does not lower the value below 20. If it
    /// has not been introduced, nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(false, 600, 90)]
    [InlineData(true, 239, 60)]
    [InlineData(true, 600, 20)]
    public void Friendliness_falls_for_whole_hours_away_once_it_has_been_introduced(bool isKnown, int minutes, int left)
    {
        if (isKnown)
            player.Game.FirstHumanMood();
        player.Game.AddHumanMoodValue(40, isShowText: false);

        player.QuitAndStartAgain(TimeSpan.FromMinutes(minutes));
        player.Pass(61);

        // The 61 seconds of play cost one more point, even from 20, so that limit holds only for
        // time away.
        Assert.Equal(isKnown ? left - 1 : left, Friendliness);
        Assert.Equal(isKnown, player.Ui.humanMoodUi.IsActive);
    }

    [Fact]
    public void The_changes_of_one_frame_show_as_one_and_a_full_bar_takes_no_more()
    {
        player.Game.AddHumanMoodValue(70, isShowText: true);
        player.Game.AddHumanMoodValue(30, isShowText: true);
        player.Game.AddHumanMoodValue(-15, isShowText: false);
        player.Pass(1);

        // The first change stops at 100 instead of 120, the second adds nothing, and the third
        // takes 15, so the order of the calls matters.
        Assert.Equal(85, Friendliness);
        Assert.Single(player.Texts, text => text.Contains("Friendliness"));
        Assert.True(player.Sees("友善值增加"));
        Assert.Equal((0.85f, 0.85f), (player.Ui.humanMoodFiledImage.FillAmount, player.Ui.humanMoodFiledBG.FillAmount));
    }

    /// <summary>
    /// Single throws unless exactly one villager carries the request, so a missing or doubled
    /// bearer fails here.
    /// </summary>
    Civilian BearerOf(int key) => Villagers.Single(each => each.hasMainHumanTask && each.humanTaskIndex == key);

    /// <summary>
    /// Grants exactly what the request asks for before the visit, since agreeing is not possible
    /// without it. The villager must be carrying a task.
    /// </summary>
    void Agree(Civilian villager)
    {
        foreach (var item in villager.task!.items)
            player.Grant(item.type, item.count);
        player.Visit(villager.interaction);
        player.ClickButton("答应");
    }
}
