/*
 * Tests the rank panel from the service's data to the cells on the screen, along with the parser
 * for a board's raw replies. Operator holds the players and boards as files, and Panel and Rows
 * look up the live panel at each use. Lists fill some frames after they are asked for, so tests
 * let frames or time pass before they count rows. The last test calls the static parser directly.
 */
using static Vantorel.Game.Online.DreamloManager;

namespace Vantorel.Tests.Game.Online;

public sealed class RankTests : IDisposable
{
    readonly Operator service = new();
    readonly TestPlayer player;

    public RankTests() => player = TestPlayer.NewGame(service.Configure);

    RankPanel Panel => player.Ui.rankPanel;
    List<Rank> Rows => Panel.rankRecyclableScroller.ranks;

    public void Dispose()
    {
        player.Dispose();
        service.Dispose();
    }

    [Fact]
    public void The_top_hundred_scroll_through_a_few_cells_with_medals_and_plain_names()
    {
        // Scores fall by two from 1000, so the player's 991 lies between 992 and 990, behind five
        // others: rank 6. With 120 players the list also has to be cut to 100.
        for (var i = 0; i < 120; i++)
        {
            var name = i switch
            {
                0 => "<color=red>Al",
                1 => " ",
                _ => $"P{i}",
            };
            service.Write(
                $"players/{i}/profile.json",
                $$$"""{"DisplayName": "{{{name}}}", "Statistics": {"CutDownTree": {{{1000 - 2 * i}}}, "Tower": 0}}"""
            );
        }
        GameDataManager.totalGamePlayData.cutDownTreeCount = 991;

        player.FollowLink("排行榜");

        var cells = Panel.rankRecyclableScroller.Owner.GetAllInChildren<RankCell>().ToList();
        Assert.Equal((100, true), (Rows.Count, cells.Count < 12));
        // As many letters as characters means that the tag in the name is shown as plain text and
        // not taken as markup.
        Assert.Equal("<color=red>Al".Length, cells[0].nameText.Letters.Count);
        Assert.Equal("No Name", cells[1].nameText.Text);
        Assert.Equal([true, true, true, false], cells[..4].Select(cell => cell.rankImage.Enabled));
        Assert.Equal(("6", "991"), (Panel.selfRank.rankText.Text, Panel.selfRank.scoreText.Text));

        // The offset goes past the end so that the list stops at its last row. The cells are
        // reused for the low ranks there and must have dropped the medals of the first three.
        Panel.rankRecyclableScroller.Owner.Require<ScrollView>().Offset = float.MaxValue;
        player.Frames();
        Assert.Contains("100", player.Texts);
        Assert.DoesNotContain(cells, cell => cell.Owner.IsActive && cell.rankImage.Enabled);

        player.Click("Left");
        player.Pass(0.2);
        Assert.True(player.Sees("通天塔排行") && player.Sees("未上榜"));
        // The Tower score is 0 for each of the players, and a score of 0 earns no place.
        Assert.Empty(Rows);
        Assert.False(player.CanClick("Right"));
        player.Click("Right");
        Assert.True(player.Sees("累计砍树排行"));
    }

    [Fact]
    public void A_late_answer_does_not_fill_the_other_list()
    {
        GameDataManager.totalGamePlayData.cutDownTreeCount = 5;

        // Both lists are opened without a frame between them, so the answer for the trees arrives
        // while the tower list is open. That answer has a row, as the wait below shows, so an
        // empty list means it was dropped.
        player.Game.OpenTreeCutDownRankPanel();
        player.Game.OpenTowerRankPanel();
        player.Frames(5);
        Assert.Empty(Rows);

        // The same wait is enough for the first list to fill when it is left open.
        Panel.Owner.SetActive(false);
        player.Game.OpenTreeCutDownRankPanel();
        player.Frames(5);
        Assert.Single(Rows);
    }

    [Fact]
    public void A_board_leaves_out_the_flagged_and_tells_namesakes_apart()
    {
        var (id, name) = (BoardName.Of(GameDataManager.playerData.playerId), GameDataManager.playerData.playerName);
        // The middle entry is the player's own and carries 1 in "seconds", which flags it. It is
        // left out and the player is warned, while the other two keep their places 0 and 2 and get
        // numbered names.
        service.Write(
            "boards/Tower.json",
            $$"""
            [
              { "name": "a", "score": 9, "text": "{{name}}" },
              { "name": "{{id}}", "score": 8, "seconds": 1, "text": "{{name}}" },
              { "name": "b", "score": 7, "text": "{{name}}" }
            ]
            """
        );
        Panel.Owner.SetActive(true);

        LeaderBoard.Instance.GetTowerRank();
        player.Frames(2);

        Assert.Equal([(0, $"{name}_1"), (2, $"{name}_2")], Rows.Select(row => (row.rankIndex, row.playerName)));
        Assert.True(player.Sees("检测到本地数据错误"));
    }

    [Fact]
    public void The_counts_go_to_the_boards_after_the_start_and_come_back_whatever_the_name()
    {
        (GameDataManager.playerData.playerName, GameDataManager.totalGamePlayData.cutDownTreeCount) = ("树/a b?", 12);
        // The counts are sent after a start, so they have to be in the save before the game
        // restarts.
        GameDataManager.SavePlayerData();
        GameDataManager.SaveTotalGamePlayData();
        player.QuitAndStartAgain();
        player.Pass(1.1);

        Assert.Equal("树/a b?", (string?)service.ReadJson("boards/TreeCutDown.json")[0]!["Text"]);
        // The board holds the name made by BoardName.Of in place of the player's id.
        Assert.DoesNotContain(GameDataManager.playerData.playerId, service.Read("boards/TreeCutDown.json"));
        // The player has no tower count, and a board without a score to send is not even created.
        Assert.False(File.Exists(Path.Combine(service.Folder, "boards", "Tower.json")));

        Panel.Owner.SetActive(true);
        LeaderBoard.Instance.SetAndGetTreeCutDownRank();
        player.Frames(2);
        Assert.Equal((0, 12), (Assert.Single(Rows).rankIndex, Panel.selfRank.rank!.value));
    }

    [Fact]
    public void Replies_of_a_board_parse_or_give_nothing()
    {
        // The escaped bar does not split the name, the plus becomes a space, and the date is read
        // month first with PM, so 1:02 becomes 13:02. The empty lines around the entry give no
        // entries.
        var entry = Assert.Single(GetAllDataFromRequest("\na%7Cb|5|1|x+y|6/15/2030 1:02:03 PM|0\n", DataType.Pipe)!);
        Assert.Equal(new("a|b", 5, 1, "x y", new(2030, 6, 15, 13, 2, 3)), entry);

        string[] empty =
        [
            "",
            "null",
            "[]",
            "a|b",
            """{"dreamlo":{"leaderboard":null}}""",
            """{"dreamlo":{"leaderboard":{"entry":[null, 1]}}}""",
            """{"dreamlo":1}""",
        ];
        // The result is null only if both formats give null, so each reply is checked against both
        // parsers.
        Assert.All(
            empty,
            reply =>
                Assert.Null(GetAllDataFromRequest(reply, DataType.Json) ?? GetAllDataFromRequest(reply, DataType.Pipe))
        );
    }
}
