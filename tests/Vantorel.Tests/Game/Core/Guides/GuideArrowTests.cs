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
        player.JumpTo(second.Position);
        Assert.Empty(reached);

        first.Destroy();
        player.Frames(4);

        Assert.Equal(["Second"], reached);
    }
}
