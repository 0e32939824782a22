/*
 * Switches between the island view and the world map, and keeps the labels that float over the
 * islands. ShowMap and CloseMap toggle the view, while ResetMapCamera returns the selection to the
 * island the player last stayed on. islandTipsUiDic holds at most one label for each tile;
 * IslandTile asks for it and gives it back through the two methods at the end.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float IslandTipScale = 0.85f;

    public WorldGrid worldGrid = null!;
    public MapCameraControl mapCamera = null!;
    public readonly Dictionary<IslandTile, IslandTipsUi> islandTipsUiDic = [];

    /// <summary>
    /// An island without a record has no felled trees, so the count is 0.
    /// </summary>
    public static int CountFelledTrees(Vector3Int island) =>
        GameDataManager.islandCutDownTreeDic.GetValueOrDefault(island)?.Count ?? 0;

    public static void SetMapIndexText(Vector3Int index) => Ui.mapIndexText.Text = $"[ {index.X} , {index.Z} ]";

    public void ShowMap()
    {
        SetIslandView(false);
        SetMapIndexText(GameDataManager.lastStayIsland);
        if (!GameDataManager.guide.firstIslandTip)
            Ui.ShowTips(
                GameTools.GetTranslation("提升岛屿等级，获取升级点和更多的木头"),
                "",
                () => MarkGuide(guide => guide.firstIslandTip = true)
            );
        Ui.newIslandArrowTip.SetActive(false);
        CheckAndSetMapClickGuide();
    }

    public void CloseMap()
    {
        SetIslandView(true);
        IslandTile.curSelectedMapIndex = GameDataManager.lastStayIsland;
    }

    /// <summary>Brings the camera and the ring back to the current island.</summary>
    public void ResetMapCamera()
    {
        mapCamera.ResetPosition();
        IslandTile.curSelectedMapIndex = GameDataManager.lastStayIsland;
        SetMapIndexText(IslandTile.curSelectedMapIndex);
        // SetSelectd compares the tile's index with curSelectedMapIndex, so the selection has to
        // be changed first.
        WorldGrid.islandTiles.GetValueOrDefault(IslandTile.curSelectedMapIndex)?.SetSelectd();
    }

    public IslandTipsUi AddIslandTipsUi(IslandTile island)
    {
        var tip = islandTipsUiDic.GetValueOrDefault(island);
        if (!tip.Exists())
            tip = ObjectPoolManager.objectPool[Addresses.IslandTipsUi]!.Spawn().Require<IslandTipsUi>();

        tip.Owner.Scaled(IslandTipScale).SetParent(Ui.islandTipsUiRoot);
        // The target must be set before Init, which places the label at once from the target's
        // position.
        tip.followTarget = island.Owner;
        tip.Init();
        return islandTipsUiDic[island] = tip;
    }

    public void RemoveIslandTipsUi(IslandTile island)
    {
        // Removing a tile that has no label does nothing, so callers may repeat the call.
        if (islandTipsUiDic.Remove(island, out var tip))
            tip.DoDespwan();
    }
}
