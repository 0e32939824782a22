namespace Vantorel.Tests.Support;

// What no player can do: ways to set a test's scene without playing up to it.
public sealed partial class TestPlayer
{
    public void Grant(ResourcesType type, int count) => Game.AddGameResource(type, count, isDelay: false);

    /// <summary>Enters the island of that number, revealed or not, and closes the messages that greet the player.</summary>
    public void JumpToIsland(int number)
    {
        var island = Game.islandPrefabDic.Values.Single(each => each.number == number);
        GameDataManager.mapTileDataDic.TryAdd(
            island.mapIndex,
            new() { index = island.mapIndex, level = island.origLevel }
        );
        IslandTile.curSelectedMapIndex = island.mapIndex;
        Game.StartGame(island.mapIndex);
        WaitForLoading();
        CloseMessages();
    }

    /// <summary>Puts the robot down at a point, and lets the zones there notice it.</summary>
    public void JumpTo(Vector3 point)
    {
        Robot.SetPosition(point);
        Pass(2 * Interaction.checkInterval);
    }

    /// <summary>Puts the robot just inside a zone, on the camera's side, and presses the zone's button.</summary>
    public void Visit(Interaction zone)
    {
        JumpTo(zone.Owner.Position - Vector3.Forward * (zone.radius - 1));
        CloseMessages();
        PressZoneButton();
    }
}
