/*
 * Starts the game with map files that are missing, broken or wrong in one place, and checks that
 * the cause is logged, the map can still be used and the save is unharmed. Each case makes some
 * progress with good assets, restarts on a copy with the bad map, saves, and restarts on the good
 * assets. The island records from before and after must then be equal.
 */
using Vantorel.Content.Islands;

namespace Vantorel.Tests.Game;

public sealed class MapFileTests
{
    const string Origin = """ "_index": { "x": 0, "y": 0, "z": 0 }, "_localposition": { "x": 0, "y": 0, "z": 0 } """;
    const string Home = $$"""{ "_prefabName": "Island0", {{Origin}} }""";

    // None of these has the second island, whose record the sea must leave alone when the home tower reveals its cell.
    [Theory]
    [InlineData(null, "griddto Error")]
    [InlineData("""{ "_map": [ """, "griddto Error")]
    [InlineData("null", "holds null")]
    [InlineData("""{ "_map": null }""", "_map")]
    [InlineData("""{ "_map": [{ "_prefabName": "Sea1" }] }""", "_index")]
    [InlineData("""{ "_map": [], "_size_world": 2000000 }""", "_size_world")]
    [InlineData($$"""{ "_map": [{{Home}}, null] }""", "empty cell")]
    [InlineData($$"""{ "_map": [{{Home}}, {{Home}}] }""", "repeats the cell (0, 0, 0)")]
    [InlineData($$"""{ "_map": [{ "_prefabName": "Lava", {{Origin}} }, {{Home}}] }""", "unknown tile \"Lava\"")]
    public void A_bad_map_file_is_logged_with_its_cause_and_harms_neither_the_game_nor_the_save(
        string? text,
        string cause
    )
    {
        using var player = TestPlayer.NewGame();
        // Gives the records values that differ from those of a new game; otherwise a save that was
        // reset could pass as unharmed.
        WorldGrid.islandTiles[IslandIndex.BirthPlace].AddVisable(3);
        player.JumpToIsland(1);
        var (records, goodAssets) = (IslandRecords(), player.Host.AssetDirectory);

        // The directory and the forgiven cause must both be set before the restart, because that
        // is when the map is read and the error logged.
        player.Host.AssetDirectory = AssetsWithMap(player.Host, text);
        player.Host.Forgiven.Add(cause);
        player.QuitAndStartAgain();
        player.OpenMap();
        player.Drag(new(100, 300), new(300, 500));
        player.ClickButton("定位");
        player.ClickButton("返回");
        // Saves on purpose while the bad map is loaded, so that any damage to the records would
        // reach the save and show after the next restart.
        GameDataManager.SaveMapTileData();

        Assert.Contains(player.Host.Lines, line => line.Contains(cause));
        player.Host.AssetDirectory = goodAssets;
        player.QuitAndStartAgain();
        Assert.Equal(records, IslandRecords());
    }

    /// <summary>
    /// Goes through the plans and not the dictionary, so the order is fixed and two strings can be
    /// compared directly.
    /// </summary>
    static string IslandRecords() =>
        string.Join(
            ' ',
            from plan in Archipelago.Plans
            let record = GameDataManager.mapTileDataDic[plan.MapIndex]
            select (record.visableDistance, record.level, record.exp)
        );

    /// <summary>
    /// Copies the assets into the host's data directory and changes only the copy, so other tests
    /// keep the good files. File.Copy does not overwrite, so this can run once per host.
    /// </summary>
    static string AssetsWithMap(TestHost host, string? text)
    {
        var folder = Path.Combine(host.DataDirectory, "assets");
        foreach (var file in Directory.EnumerateFiles(host.AssetDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(host.AssetDirectory, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        var map = Path.Combine(folder, $"{WorldGrid.fileName}.json");
        // With a null text the map stays deleted, which is the case of a missing file.
        File.Delete(map);
        if (text is not null)
            File.WriteAllText(map, text);
        return folder;
    }
}
