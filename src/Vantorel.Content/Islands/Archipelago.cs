using System.Text.Json;

namespace Vantorel.Content.Islands;

public static class Archipelago
{
    /// <summary>An island's place here is its number, which its saves and the tuning record know it by: add at the end.</summary>
    public static readonly IslandPlan[] Plans =
    [
        HomeMeadow.Plan,
        GreenIsle.Plan,
        GoldenFields.Plan,
        MapleWoods.Plan,
        PalmAtoll.Plan,
        QuarrySteps.Plan,
        GreyMountain.Plan,
        EmberIsle.Plan,
        BlossomTown.Plan,
        Stronghold.Plan,
        FrostPlateau.Plan,
        StarfallCrater.Plan,
    ];

    // Where an island lies is for the world map's file to say. The file is built into the game as well as shipped
    // beside it, so that every island keeps its cell, and its saves, even when the shipped copy cannot be read.
    static readonly Lazy<Vector3Int[]> cells = new(() => CellsIn(BuiltInMap()));

    public static IslandPlan At(Vector3Int mapIndex) => Plans.Single(plan => plan.MapIndex == mapIndex);

    public static int NumberOf(IslandPlan plan) =>
        Array.IndexOf(Plans, plan) is >= 0 and var number
            ? number
            : throw new InvalidOperationException($"{plan.Title} is missing from the archipelago.");

    public static Vector3Int CellOf(IslandPlan plan) => cells.Value[NumberOf(plan)];

    /// <summary>The cell of each island's tile in the text of a world map, by the islands' numbers.</summary>
    /// <exception cref="JsonException">The text holds no map, or not each island's tile once.</exception>
    public static Vector3Int[] CellsIn(string mapText)
    {
        var map = SimpleGrid3DDTO.Parse(mapText);
        return [.. Plans.Select(plan => CellOf(plan.Tile, map._map))];
    }

    public static void Register()
    {
        foreach (var plan in Plans)
            AssetLibrary.Register(plan.Address, () => IslandTemplate.Build(plan), Addresses.IslandLabel);

        // The land is made behind the splash, home first, so that no journey waits for it.
        Task.Run(() => Array.ConvertAll(Plans, plan => plan.Land));
    }

    static Vector3Int CellOf(string tile, List<SimpleCellDTO?> cells) =>
        cells.Where(cell => cell?._prefabName == tile).ToList() switch
        {
            [var cell] => cell!._index,
            var found => throw new JsonException($"The world map holds the tile {tile} {found.Count} times."),
        };

    static string BuiltInMap()
    {
        using var file = typeof(Archipelago).Assembly.GetManifestResourceStream(WorldGrid.fileName)!;
        return new StreamReader(file).ReadToEnd();
    }
}
