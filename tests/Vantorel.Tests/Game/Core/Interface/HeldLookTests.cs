using Vantorel.Content.Screens;

namespace Vantorel.Tests.Game.Core;

public sealed class HeldLookTests : GameTest
{
    /// <summary>How long the look takes to come on; until then a screen is on its way to looking held.</summary>
    const double FadeSeconds = 0.2;

    public static TheoryData<string> Holds => ["island level", "daily reward", "watchtower", "ad reward"];

    [Theory]
    [MemberData(nameof(Holds))]
    public void Every_control_in_sight_looks_held_for_as_long_as_the_input_is_held(string hold)
    {
        Bring(hold);
        player.WaitUntil(() => player.Ui.stopTouhId.Count > 0);
        player.Pass(FadeSeconds);

        var bright = new HashSet<string>();
        for (var frames = 0; player.Ui.stopTouhId.Count > 0; frames++)
        {
            Assert.InRange(frames, 0, 1000);
            bright.UnionWith(BrightControls());
            player.Frames();
        }
        Assert.Empty(bright);
    }

    void Bring(string hold)
    {
        switch (hold)
        {
            case "island level":
                player.Game.IslandAddExp(IslandIndex.BirthPlace, GameControl.GetIslandMaxExp(0), isSaveDataNow: false);
                player.Click("IslandLevelUpPanel/Popup/CloseBtn");
                break;
            case "daily reward":
                GameDataManager.dailyData.cutDownTreeCount = 100;
                player.Pass(1.1);
                player.Click("DailyTaskButton");
                player.Click("CompleteButton");
                break;
            case "watchtower":
                player.Grant(ResourcesType.Wood, 20);
                player.Visit(VisableTower.Instance!);
                player.Click("VisableTowerPanel/Popup/Raise");
                break;
            case "ad reward":
                player.Ui.tipsRoot.Holding(Kit.AdOffer("Offer", "领取", "Test", out _, () => { }));
                player.Click("Offer/Ad");
                break;
        }
    }

    static IEnumerable<string> BrightControls() =>
        from control in TestPlayer.ShownGraphics().Select(graphic => graphic.Owner.GetInParents<Control>()).Distinct()
        where control is not null && OpacityOf(control.Owner) > HeldLook.HeldOpacity + 0.01f
        select control.Owner.Path;

    static float OpacityOf(SceneObject obj)
    {
        var opacity = 1f;
        for (SceneObject? each = obj; each is not null; each = each.Parent)
            opacity *= each.Get<UiGroup>()?.Opacity ?? 1;
        return opacity;
    }
}
