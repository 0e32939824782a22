using System.Globalization;
using System.Text.Json;

namespace Vantorel.Game.World;

/// <summary>Builds the world map from its file, and fills the cells that the file leaves free with sea.</summary>
public sealed class WorldGrid : Behaviour
{
    public const string fileName = "SimpleWorldGrid";

    /// <summary>From one cell to the next, which is also the scale of every tile.</summary>
    public const float CellWidth = 1.7321f;

    public static readonly Dictionary<Vector3Int, MapTile> mapTiles = [];
    public static readonly Dictionary<Vector3Int, IslandTile> islandTiles = [];

    /// <summary>The text of the map file, from the splash until the map is built.</summary>
    public static string? mapJsonData;

    /// <summary>The parent of all tiles. It is built hidden, and is missing when the file holds no map.</summary>
    public SceneObject? grid;

    readonly Dictionary<string, Template?> tileTemplates = [];

    public static Vector3 PositionOf(Vector3Int cell) =>
        new((cell.X + cell.Z * 0.5f) * CellWidth, 0, cell.Z * CellWidth * 0.5f * CellWidth);

    public void LoadWorldGrid()
    {
        Clear();
        if (ReadMap() is not { } map)
            return;

        Owner.Holding(new SceneObject(map._name).Hidden().As(out grid));
        PlaceCells(map._map, grid);
        SetWater(map._size_world, grid);
        foreach (var tile in mapTiles.Values)
            tile.Init();
        foreach (var island in islandTiles.Values)
            island.SetNearbyVisable();
        mapJsonData = "";
    }

    public void SetWater(int maxDistance, SceneObject parent)
    {
        var sea = TileTemplate(Addresses.SeaTile)!;
        foreach (var cell in IslandIndex.Within(maxDistance, IslandIndex.BirthPlace))
        {
            if (!mapTiles.ContainsKey(cell))
                Place(sea, cell, PositionOf(cell), parent);
        }
    }

    /// <summary>For a designer: the map as it is when every tower is fully raised.</summary>
    public static void SetAllIslandVisable()
    {
        SetVisibility(mapTiles.Values, MapTileData.Hidden);
        SetVisibility(islandTiles.Values, VisableTower.HighestLevel);
        foreach (var island in islandTiles.Values)
            island.SetNearbyVisable();
    }

    /// <summary>For a designer: the whole sea.</summary>
    public static void SetAllVisable() => SetVisibility(mapTiles.Values, MapTileData.Explored);

    public void Clear()
    {
        grid?.Destroy();
        grid = null;
        mapTiles.Clear();
        islandTiles.Clear();
    }

    internal static void Reset()
    {
        mapTiles.Clear();
        islandTiles.Clear();
        (mapJsonData, IslandTile.lastSelected, IslandTile.curSelectedMapIndex) = (null, null, IslandIndex.BirthPlace);
    }

    static SimpleGrid3DDTO? ReadMap()
    {
        Log.Debug($"mapJsonData {mapJsonData?.Length.ToString(CultureInfo.InvariantCulture) ?? "Null"}");
        try
        {
            var map = SimpleGrid3DDTO.Parse(mapJsonData);
            Log.Debug($"griddto {map._name}");
            return map;
        }
        catch (JsonException exception)
        {
            Log.Error($"griddto Error: {exception.Message}");
            return null;
        }
    }

    static void SetVisibility(IEnumerable<MapTile> tiles, int visableDistance)
    {
        foreach (var tile in tiles)
        {
            tile.mapTileData.visableDistance = visableDistance;
            tile.SetVisable();
        }
    }

    static void Place(Template template, Vector3Int cell, Vector3 localPosition, SceneObject parent)
    {
        var obj = template.Build().Named($"{cell.X}_{cell.Y}_{cell.Z}_{template.Name}");
        obj.At(localPosition).Scaled(CellWidth).SetParent(parent);
        if (obj.Get<MapTile>() is not { } tile)
            return;

        tile.mapTileData.index = cell;
        mapTiles.Add(cell, tile);
        if (tile is IslandTile island)
            islandTiles.Add(cell, island);
    }

    // One faulty cell costs the player that cell, not the map.
    void PlaceCells(List<SimpleCellDTO?> cells, SceneObject parent)
    {
        foreach (var cell in cells)
        {
            if (cell is null)
                Log.Error("The world map holds an empty cell.");
            else if (mapTiles.ContainsKey(cell._index))
                Log.Error($"The world map repeats the cell {cell._index}.");
            else if (TileTemplate(Addresses.TilePrefix + cell._prefabName) is not { } template)
                Log.Error($"The world map names the unknown tile \"{cell._prefabName}\" at {cell._index}.");
            else
                Place(template, cell._index, cell._localposition, parent);
        }
    }

    Template? TileTemplate(string address) =>
        tileTemplates.TryGetValue(address, out var template)
            ? template
            : tileTemplates[address] = GameTools.LoadAddressableAsset<Template>(address);
}
