/*
 * Loads a tip over one fixed island and keeps it above that tile. CheckAndSetMapClickGuide decides
 * from the guide flag and the island's record, ShowMapClickTip takes over when the load ends, and
 * a routine then moves the tip every frame until ClearMapClickTipUi stops it.
 */
namespace Vantorel.Game.Core;

// The hint that points at the second island, from its discovery until the player has been there.
public sealed partial class GameControl
{
    const float MapClickTipHeight = 2;

    public static readonly Vector3Int mapClickGuideIndex = new(2, 0, -3);

    public SceneObject? mapClickTipUi;

    /// <summary>The load of the tip, and then its following of the tile.</summary>
    Routine? mapClickGuide;

    public void CheckAndSetMapClickGuide()
    {
        var record = GameDataManager.mapTileDataDic.GetValueOrDefault(mapClickGuideIndex);
        if (GameDataManager.guide.firstMapClick || mapClickTipUi.Exists())
            return;
        // A missing or still hidden island returns before the guide is marked, so a later opening
        // of the map checks again.
        if (record is not { visableDistance: >= MapTileData.Unexplored })
            return;

        // An island that has already been explored needs no tip, but the guide is still marked as
        // done below.
        if (record.visableDistance == MapTileData.Unexplored)
            mapClickGuide = AssetLibrary.SpawnAsync(Addresses.MapClickTipUi, Ui.islandTipsUiRoot, ShowMapClickTip);
        MarkGuide(guide => guide.firstMapClick = true);
    }

    public void ClearMapClickTipUi()
    {
        // The field holds either the load or the following, so one stop ends whichever is running.
        mapClickGuide?.Stop();
        mapClickTipUi?.Destroy();
        mapClickTipUi = null;
    }

    void ShowMapClickTip(SceneObject tip) =>
        (mapClickTipUi, mapClickGuide) = (tip, StartRoutine(SetMapClickTipUiPosition(tip)));

    static IEnumerable<Wait> SetMapClickTipUiPosition(SceneObject tip)
    {
        // The routine ends by itself once the tile is gone from the grid, as after
        // WorldGrid.Clear.
        while (WorldGrid.islandTiles.TryGetValue(mapClickGuideIndex, out var tile))
        {
            if (tile.Owner.IsActive)
                tip.Position = GameTools.UiWorldToScreenPoint(tile.Owner.Position + Vector3.Up * MapClickTipHeight);
            yield return Wait.Frame;
        }
    }
}
