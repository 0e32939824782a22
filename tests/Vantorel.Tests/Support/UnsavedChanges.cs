using System.Text.Json.Nodes;

namespace Vantorel.Tests.Support;

/// <summary>
/// What a quit would lose: each value of a record that differs from the save, but for those that the rules save later.
/// The play time is saved every ten seconds of play and the timberjacks' time every eleven; the sea's tiles are seen
/// anew at every start, from the islands around them, and go into the save with the islands' next change; the ore that
/// an idle smelter is switched to is saved with its next load.
/// </summary>
static class UnsavedChanges
{
    static readonly string[] SavedOnTheirClock =
    [
        "DailyData.playTime",
        "TotalGamePlayData.playTime",
        "GameTimer.timberjackTimer",
    ];

    /// <summary>One line for each value, as "record.field: saved → now".</summary>
    public static List<string> AtQuit()
    {
        var lost = new List<string>();
        foreach (var record in GameDataManager.UnsavedRecords())
            Compare(
                record.Key,
                JsonNode.Parse(record.Saved)?[record.Key],
                JsonNode.Parse(record.Now)?[record.Key],
                lost
            );
        return lost;
    }

    static void Compare(string path, JsonNode? saved, JsonNode? now, List<string> lost)
    {
        if (JsonNode.DeepEquals(saved, now) || IsSea(path) || IsIdleSmelterSwitched(path, saved, now))
            return;

        if (saved is JsonObject savedFields && now is JsonObject nowFields)
        {
            foreach (var name in savedFields.Select(field => field.Key).Union(nowFields.Select(field => field.Key)))
                Compare($"{path}.{name}", savedFields[name], nowFields[name], lost);
        }
        else if (saved is JsonArray savedItems && now is JsonArray nowItems && savedItems.Count == nowItems.Count)
        {
            for (var index = 0; index < savedItems.Count; index++)
                Compare($"{path}[{index}]", savedItems[index], nowItems[index], lost);
        }
        else if (!SavedOnTheirClock.Contains(path))
            lost.Add($"{path}: {saved?.ToJsonString() ?? "none"} → {now?.ToJsonString() ?? "none"}");
    }

    static bool IsSea(string path) =>
        path.StartsWith("MapTileData.", StringComparison.Ordinal)
        && !WorldGrid.islandTiles.Keys.Any(cell => path == $"MapTileData.{cell.X},{cell.Y},{cell.Z}");

    static bool IsIdleSmelterSwitched(string path, JsonNode? saved, JsonNode? now) =>
        path == "SmelterData"
        && saved?["inResCount"]?.GetValue<int>() == 0
        && now?["inResCount"]?.GetValue<int>() == 0
        && JsonNode.DeepEquals(saved["proportion"], now["proportion"])
        && JsonNode.DeepEquals(saved["lastAddWoodTime"], now["lastAddWoodTime"]);
}
