/*
 * Verifies that what a control looks like agrees with whether it takes clicks while the input is
 * held. Bring starts one of the named holds through the game itself, the test waits until
 * stopTouhId has an entry and the fade is over, and then WrongLooks is asked frame by frame. A new
 * way to hold the input needs a name in Holds and a case of the same name in Bring, since an
 * unknown name does nothing there and the wait would then find no hold.
 */
using Vantorel.Content.Screens;

namespace Vantorel.Tests.Game.Core;

public sealed class HeldLookTests : GameTest
{
    /// <summary>How long the look takes to come on; until then a screen is on its way to looking held.</summary>
    const double FadeSeconds = 0.2;

    /// <summary>The cheat warning holds the input for good: so long is watched.</summary>
    const double LongestWatch = 5;

    public static TheoryData<string> Holds => ["island level", "daily reward", "watchtower", "ad reward", "cheat"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void While_the_input_is_held_every_control_in_sight_looks_held_but_one_that_still_takes_clicks(string hold)
    {
        Bring(hold);
        player.WaitUntil(() => player.Ui.stopTouhId.Count > 0);
        player.Pass(FadeSeconds);

        // A set, because the same fault seen in many frames should be reported once.
        var wrong = new HashSet<string>();
        for (
            var watched = 0.0;
            player.Ui.stopTouhId.Count > 0 && watched < LongestWatch;
            watched += player.FrameSeconds
        )
        {
            wrong.UnionWith(WrongLooks());
            player.Frames();
        }
        Assert.Empty(wrong);
    }

    void Bring(string hold)
    {
        switch (hold)
        {
            case "island level":
                player.Game.IslandAddExp(IslandIndex.BirthPlace, GameControl.GetIslandMaxExp(0), isSaveDataNow: false);
                player.ClickButton("确定");
                break;
            case "daily reward":
                GameDataManager.dailyData.cutDownTreeCount = 100;
                player.Pass(1.1);
                player.ClickButton("每日");
                player.ClickButton("领取");
                break;
            case "watchtower":
                player.Grant(ResourcesType.Wood, 20);
                player.Visit(VisableTower.Instance!);
                player.ClickButton("升级");
                break;
            case "ad reward":
                // Offered without free uses, so that the click leads to the ad.
                player.Ui.tipsRoot.Holding(Kit.AdOffer("Offer", "领取", "Test", out _, () => { }));
                player.ClickButton("领取");
                break;
            case "cheat":
                GameDataManager.overrideGameData.otherData.isStopCheat = true;
                player.Game.SetCheat();
                break;
        }
    }

    static IEnumerable<string> WrongLooks() =>
        from control in TestPlayer.ShownGraphics().Select(graphic => graphic.Owner.GetInParents<Control>()).Distinct()
        where control is not null
        let looksHeld = OpacityOf(control.Owner) <= HeldLook.HeldOpacity + 0.01f
        where looksHeld == control.IsReachable
        select $"{control.Owner.Path} looks {(looksHeld ? "held and takes clicks" : "free and takes none")}";

    /// <summary>
    /// Multiplies the opacity of the object with that of its ancestors, where one without a UiGroup
    /// counts as 1: a group at 0.5 inside another at 0.5 gives 0.25.
    /// </summary>
    static float OpacityOf(SceneObject obj)
    {
        var opacity = 1f;
        for (SceneObject? each = obj; each is not null; each = each.Parent)
            opacity *= each.Get<UiGroup>()?.Opacity ?? 1;
        return opacity;
    }
}
