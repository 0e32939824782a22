/*
 * Sets the player far from a watchtower and then close to it, and counts the edge pointers on show
 * each time.
 */
namespace Vantorel.Tests.Content;

public sealed class SignpostTests
{
    [Fact]
    public void The_pointer_leads_to_a_watchtower_out_of_sight_and_goes_when_it_is_seen()
    {
        using var player = TestPlayer.NewGame();
        var tower = VisableTower.Instance!.Owner.Position;

        player.JumpTo(tower + new Vector3(-24, 0, 0));
        player.PutAwayPopups();
        player.Pass(1);
        var pointer = Assert.Single(Pointers(player));
        // The player stands 24 to the left of the tower, so the pointer belongs in the right-hand
        // part of the screen.
        Assert.True(pointer.Position.X > Screen.Width * 0.7f);

        player.JumpTo(tower + new Vector3(0, 0, -7));
        player.PutAwayPopups();
        player.Pass(1);
        Assert.Empty(Pointers(player));
    }

    /// <summary>
    /// Only active objects count, because a pool can keep a pointer that has been put away.
    /// </summary>
    static IEnumerable<SceneObject> Pointers(TestPlayer player) =>
        player.Game.uiObjectPoolRoot.Children.Where(each => each is { Name: "EdgePointer", IsActive: true });
}
