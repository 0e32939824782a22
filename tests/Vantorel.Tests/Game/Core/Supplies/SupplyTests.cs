/*
 * Plays out the supply crates: one that falls while trees are felled on another island, and one
 * that falls for an island's new level. The first test steps through the conditions that hold a
 * crate back, one at a time, and asks Drops after each whether another can come. The second
 * follows the level message and the drop while the game is paused.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class SupplyTests : GameTest
{
    GameControl Game => player.Game;

    /// <summary>
    /// Frames of a twentieth of a second keep the long waits short to run: 100 seconds take 2000
    /// frames.
    /// </summary>
    public SupplyTests() => player.FrameSeconds = 1.0 / 20;

    [Fact]
    public void Felling_abroad_brings_one_crate_down_beside_the_robot_and_taking_it_delays_the_next()
    {
        // Older arrows would keep the one to the crate waiting.
        var guide = GameDataManager.guide;
        guide.firstTreasure = guide.firstVisableTower = guide.secondVisableTower = true;
        player.Pass(31);
        Assert.False(Drops());
        player.JumpToIsland(1);

        player.FellTreesUntil(() => Game.supplyObj is not null);
        var crate = Game.supplyObj!;
        player.JumpTo(player.Robot.birthPlace + Vector3.Right * 12);
        player.CloseInterruptions();
        // However long the first crate lies untouched, no second one may come.
        player.Pass(100);
        Assert.False(Drops());
        Assert.True(HasLanded(crate));

        player.JumpTo(crate.Position + Vector3.Down);
        player.ClickButton("装备");
        player.WaitUntil(() => crate.IsGone);
        Assert.True(GameDataManager.guide.firstSupply);
        Assert.Empty(Game.supplyHandleDic);

        // A running weapon time also holds crates back, so it is set to zero while the delay is
        // measured. The delay ends between 88 and 91 seconds; putting the time back blocks the
        // drop again, and clearing it lets the crate fall.
        var time = player.Robot.weaponTimeTemp;
        player.Robot.weaponTimeTemp = 0;
        player.Pass(88);
        Assert.False(Drops());
        player.Pass(3);
        player.Robot.weaponTimeTemp = time;
        Assert.False(Drops());
        player.Robot.weaponTimeTemp = 0;
        Assert.True(Drops());

        // Leaving the island must also clear the crate that has just been dropped.
        player.JumpToIsland(0);
        Assert.Empty(Game.supplyHandleDic);
    }

    [Fact]
    public void An_islands_new_level_is_told_and_then_dropped_onto_the_robot_while_all_stands_still()
    {
        Game.IslandAddExp(IslandIndex.BirthPlace, GameControl.GetIslandMaxExp(0), isSaveDataNow: false);
        player.Frames(3);
        Assert.Contains(player.Texts, text => text.Contains(">4</color> (<color=#56C307>+3<"));
        Assert.Single(player.Texts, text => text.Contains(GameTools.GetTranslation("树木变得更健壮了")));

        player.ClickButton("确定", times: 2);
        // The scene is still held at 2.8 seconds and free again at 3.3, so the two checks enclose
        // the moment the crate is released.
        player.Pass(2.8);
        Assert.True(GameTools.IsPause && !player.CanClick("MapButton"));
        Assert.Equal(HeldLook.HeldOpacity, player.Ui.islandPanel.Require<UiGroup>().Opacity);
        Assert.Single(Game.supplyHandleDic);
        player.Pass(0.5);

        Assert.True(player.Sees("获得升级点") && player.CanClick("MapButton"));
        Assert.Equal(1, player.Ui.islandPanel.Require<UiGroup>().Opacity);
        player.WaitUntil(() => Game.supplyHandleDic.Count == 0, 1.2);
    }

    // A try fails where the spot drawn is on a building.
    bool Drops()
    {
        var before = Game.supplyObj;
        for (var i = 0; i < 10; i++)
            Game.CheckAndSetSupply();
        // A drop shows as a different object in supplyObj, so a crate that was already there does
        // not count.
        return Game.supplyObj != before;
    }

    /// <summary>
    /// Looks at most 2 units down and only at the two ground layers, so a crate still high in the
    /// air does not pass.
    /// </summary>
    static bool HasLanded(SceneObject crate) =>
        PhysicsWorld.Raycast(crate.Position, Vector3.Down, out _, 2, LayerMask.Of(Layers.Default, Layers.RobotGround));
}
