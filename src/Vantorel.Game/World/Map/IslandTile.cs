namespace Vantorel.Game.World;

/// <summary>An island on the world map. This file holds its selection.</summary>
public sealed partial class IslandTile : MapTile
{
    /// <summary>How far from its middle an island takes a click.</summary>
    const float ClickRadius = 1.7f;

    const float LongestClickSeconds = 1;
    const float LongestClickPixels = 50;

    /// <summary>The island that was clicked last on the map; in the island view, the current one.</summary>
    public static Vector3Int curSelectedMapIndex;

    /// <summary>The ring that was shown last.</summary>
    public static SceneObject? lastSelected;

    public bool isIslandDestroyed;
    public Vector2 mousePosition;

    /// <summary>A press held for longer is no click.</summary>
    Wait click;
    public bool isClick;

    public IslandTile() => type = TileType.Island;

    /// <summary>The shown island under a screen point.</summary>
    public static IslandTile? At(Vector2 point)
    {
        if (Camera.Main is not { } camera || GameTools.IsPointerOverUI(point, Layers.WorldUI))
            return null;

        var (eye, ray) = (camera.Owner.Position, camera.ScreenPointToDirection(point));
        return WorldGrid.islandTiles.Values.FirstOrDefault(tile =>
            tile.IsRunning && (tile.Owner.Position - eye).ProjectOnPlane(ray).Length() < ClickRadius
        );
    }

    public override void Init()
    {
        base.Init();
        SetSelectd();
    }

    /// <summary>Leaves the ring on the selected island alone.</summary>
    public void SetSelectd()
    {
        if (Index != curSelectedMapIndex)
        {
            SetSelected(false);
            return;
        }
        GameTools.SetObjActive(lastSelected, false);
        SetSelected(true);
        lastSelected = selected;
    }

    public bool CheckDestroyed() =>
        GameDataManager.islandBuildingData.GetValueOrDefault(Index)?.buildingDestroyedDic.ContainsValue(true) == true;

    public void Press(Vector2 point) =>
        (mousePosition, click, isClick) = (point, Wait.Seconds(LongestClickSeconds), true);

    public void Release(Vector2 point)
    {
        var moved = Vector2.Abs(point - mousePosition);
        var isAccepted = isClick && !click.IsOver && MathF.Max(moved.X, moved.Y) <= LongestClickPixels;
        isClick = false;
        if (isAccepted)
            Select();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (hasInit)
            SetSelectd();
        isIslandDestroyed = CheckDestroyed();
    }

    void Select()
    {
        curSelectedMapIndex = Index;
        Introduce();
        GameControl.SetMapIndexText(Index);
        SetSelectd();
        SoundManager.Instance?.PlayButtonSound();
    }

    void Introduce()
    {
        if (IslandTemplate is not { } template)
        {
            UiManager.Instance.ShowTips(GameTools.GetTranslation("暂未开放"));
        }
        else if (mapTileData is { visableDistance: < MapTileData.Unexplored, isPredicted: true })
        {
            var (name, excuse) = (
                GameTools.GetTranslation(template.islandName),
                GameTools.GetTranslation("目前无法达到")
            );
            UiManager.Instance.ShowTips($"{name}\n{excuse}", name);
        }
        else
        {
            GlobalMessageEventManager.sendToReceivers(Messages.IslandTileSelected);
        }
    }
}
