/*
 * Checks which pointer the player gets to see when several compete: arrows that lead to a target
 * in the scene, marks on the screen and the hint on how to walk. The tests set up the competing
 * pointers, remove the leading one and let some frames pass, because the next one takes over
 * during the frames and not in the call. Arrows are shared through the static list
 * curGuideArrowList, which is emptied first where a test counts on its own arrows.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class GuideArrowTests : GameTest
{
    [Fact]
    public void Of_two_arrows_the_second_shows_when_the_target_of_the_first_is_gone()
    {
        GuideDirrectionArrow.curGuideArrowList.ForEach(arrow => arrow.Owner.Destroy());
        var (first, second) = (new SceneObject("First").At(0, 0, 30), new SceneObject("Second").At(30, 0, 0));
        List<string> reached = [];
        foreach (var target in new[] { first, second })
            player.Game.SetGuideDirectionArrow(true, Scene.Add(target), () => reached.Add(target.Name));
        // The robot already stands at the second target, yet nothing is reached while the first
        // arrow leads.
        player.JumpTo(second.Position);
        Assert.Empty(reached);

        first.Destroy();
        player.Frames(4);

        Assert.Equal(["Second"], reached);
    }

    [Fact]
    public void Of_the_marks_on_the_screen_only_the_last_shows_and_none_while_an_arrow_leads_the_robot()
    {
        var ui = player.Ui;
        GuideDirrectionArrow.curGuideArrowList.ForEach(arrow => arrow.Owner.Destroy());
        // Grants just the points that the next level costs, so that CheckLevelUpTip has a reason
        // to show its mark.
        player.Grant(ResourcesType.LevelUpPoint, GameDataManager.playerData.GetLevelUpPointCount());
        ui.newIslandArrowTip.SetActive(true);
        GameControl.CheckLevelUpTip();
        player.Frames();
        // Both marks are switched on, but the one that came last hides the other.
        Assert.Equal([ui.playerLevelUpArrowTip], ShownHints());
        Assert.Empty(ContentCheck.FaultsOnScreen());

        var crate = Scene.Add(new SceneObject("Crate").At(0, 0, 40));
        player.Game.SetGuideDirectionArrow(true, crate, null);
        player.Frames();
        Assert.Empty(ShownHints());

        crate.Destroy();
        player.Frames(2);
        Assert.Equal([ui.playerLevelUpArrowTip], ShownHints());
        // Opening the player's panel and closing it again uses up the level mark, and the older
        // island mark returns.
        player.ClickButton(player.Name);
        player.ClickButton("确定");
        player.Close();
        Assert.Equal([ui.newIslandArrowTip], ShownHints());
    }

    [Fact]
    public void How_to_play_is_told_until_the_first_tree_falls_and_never_from_behind_a_dialog()
    {
        const string Steering = "拖动屏幕或按 W A S D 行走";
        player.Frames();
        Assert.True(player.Sees(Steering));

        player.Click("SettingsButton");
        Assert.False(player.Sees(Steering));
        player.Close();
        Assert.True(player.Sees(Steering));

        var tree = player.NearestTree();
        player.WalkTowards(tree.Position, () => !GameControl.IsStandingTree(tree));
        player.Pass(1);
        Assert.False(player.Sees(Steering));
    }

    /// <summary>
    /// Starts from the graphics on the screen, so a hint that is active but hidden is left out.
    /// </summary>
    static List<SceneObject> ShownHints() =>
        [
            .. TestPlayer
                .ShownGraphics()
                .Select(graphic => graphic.Owner)
                .Where(obj => obj.Get<ScreenHint>() is not null),
        ];
}
