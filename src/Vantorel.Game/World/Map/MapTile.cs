namespace Vantorel.Game.World;

/// <summary>One cell of the world map. Its object is active only while the player can see the cell.</summary>
public class MapTile : Behaviour
{
    /// <summary>An island's is the saved one. The sea starts hidden, and the islands around reveal it anew.</summary>
    public MapTileData mapTileData = new();

    public TileType type;

    // The overlays, which are made on demand.
    public SceneObject? unknow;
    public SceneObject? selected;
    public SceneObject? predicted;

    public bool hasInit;

    public static Vector3Int birthPlace => IslandIndex.BirthPlace;

    public Vector3Int Index => mapTileData.index;
    public bool IsShown => mapTileData.visableDistance >= MapTileData.Unexplored || mapTileData.isPredicted;
    public bool IsExplored => mapTileData.visableDistance >= MapTileData.Explored;

    protected IslandGenerator? IslandTemplate => GameControl.Instance.GetMapIsland(Index);

    public virtual void Init()
    {
        Enabled = true;
        if (type == TileType.Island)
            BindSavedRecord();
        SetVisable();
        hasInit = true;
    }

    public void SetVisable()
    {
        Owner.SetActive(IsShown);
        SetKnown();
    }

    /// <returns>The new visibility.</returns>
    public int AddVisable(int addDistance = 1)
    {
        mapTileData.visableDistance += addDistance;

        // Sea that stands in for an island which a faulty map file lacks must not take that island's record.
        if (type == TileType.Island || IslandTemplate is null)
            GameDataManager.mapTileDataDic[Index] = mapTileData;
        if (type == TileType.Island)
        {
            GameDataManager.SaveMapTileData();
            SetNearbyVisable();
        }
        SetVisable();
        return mapTileData.visableDistance;
    }

    public void SetNearbyVisable()
    {
        if (type != TileType.Island || mapTileData.visableDistance <= MapTileData.Explored)
            return;

        foreach (var cell in IslandIndex.Within(mapTileData.visableDistance, Index))
        {
            if (
                WorldGrid.mapTiles.GetValueOrDefault(cell) is
                { mapTileData.visableDistance: < MapTileData.Unexplored } tile
            )
                tile.AddVisable(MapTileData.Unexplored - tile.mapTileData.visableDistance);
        }
    }

    public void SetSelected(bool active)
    {
        if (active)
            selected ??= AssetLibrary.Spawn(Addresses.SelectedTile, Owner);
        selected?.SetActive(active);
    }

    /// <summary>Until an island has been entered, an overlay stands in for its own model.</summary>
    public void SetKnown()
    {
        if (type != TileType.Island)
            return;

        var wasExplored = unknow is null;
        if (IsExplored != wasExplored)
        {
            foreach (var visual in Owner.GetAllInChildren<Visual>())
                visual.Enabled = IsExplored;
        }
        SetOverlay(ref unknow, Addresses.UnknownIslandTile, !IsExplored);
        SetOverlay(ref predicted, Addresses.PredictedTile, !IsExplored && mapTileData.isPredicted);
    }

    protected override void OnEnable()
    {
        if (hasInit)
            SetVisable();
    }

    void SetOverlay(ref SceneObject? overlay, string address, bool isWanted)
    {
        if (!isWanted)
            overlay?.Destroy();
        overlay = isWanted ? overlay ?? AssetLibrary.Spawn(address, Owner) : null;
    }

    void BindSavedRecord()
    {
        if (GameDataManager.mapTileDataDic.TryGetValue(Index, out var saved))
        {
            mapTileData = saved;
            return;
        }
        GameDataManager.mapTileDataDic.Add(Index, mapTileData);
        if (IslandTemplate is { origLevel: var origLevel })
            (mapTileData.level, mapTileData.origLevel) = (Math.Max(mapTileData.level, origLevel), origLevel);
        GameDataManager.SaveMapTileData();
    }
}
