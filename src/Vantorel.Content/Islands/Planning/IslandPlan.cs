namespace Vantorel.Content.Islands;

/// <summary>
/// All that is authored about an island. In its coordinates x runs east, and z north, away from the camera. Its number
/// is its place in <see cref="Archipelago.Plans"/>, and its cell is where the world map's file puts its tile.
/// </summary>
public sealed class IslandPlan
{
    readonly Lazy<IslandLand> land;

    public IslandPlan() => land = new(() => new(this));

    /// <summary>How the island is known in the scene and in the logs.</summary>
    public required string Title { get; init; }

    /// <summary>The Chinese source text.</summary>
    public required string Name { get; init; }

    public required int Level { get; init; }
    public required ResourcesType[] Resources { get; init; }
    public required (ResourcesType Type, int Count)[] TowerCost { get; init; }
    public required (ResourcesType Type, int Count)[] Treasure { get; init; }

    /// <summary>What the warehouse gathers in an hour, if the island has one.</summary>
    public (ResourcesType Type, float Count)[] HourlyYield { get; init; } = [];

    public required Biome Biome { get; init; }
    public required Terrace[] Terraces { get; init; }
    public Area Sandbanks { get; init; } = Area.Nowhere;
    public required Area[] Paths { get; init; }
    public Marking[] Markings { get; init; } = [];
    public Landmark[] Landmarks { get; init; } = [];
    public required Site[] Sites { get; init; }

    /// <summary>Planted in this order. Saves know a tree by its place in it, so add new groves at the end.</summary>
    public required Grove[] Groves { get; init; }

    public int Number => Archipelago.NumberOf(this);

    /// <summary>The template's address, by whose number the tuning record knows the island.</summary>
    public string Address => $"Island_{Number} {Title}";

    /// <summary>The name of the island's tile in the world map's file.</summary>
    public string Tile => $"Island{Number}";

    public Vector3Int MapIndex => Archipelago.CellOf(this);

    public Terrain Terrain =>
        field ??= new(
            Terraces,
            [.. Sites.Where(site => site.IsOnLand).Select(site => (site.Centre, site.Area))],
            Biome.BeachWidth,
            Sandbanks
        );

    public Spot[] Spots => field ??= [.. Sites.Select(site => new Spot(site, this))];

    /// <summary>The ground under the landmarks.</summary>
    public Area Footprints =>
        field ??= Area.Any(Landmarks.Select(landmark => Area.Disc(landmark.X, landmark.Z, landmark.Radius)));

    /// <summary>The meshes, made when they are first asked for, on any thread, and kept.</summary>
    public IslandLand Land => land.Value;

    /// <summary>For the world map: on y = 0, and about one unit in radius.</summary>
    public Mesh MapModel => field ??= Miniature.Of(Terrain, Biome, Turfs, Landmarks, MapTrees());

    public Colour[] Turfs => [.. Terraces.Select(terrace => terrace.Turf ?? Biome.Turf)];

    public Spot this[string siteName] => Spots.Single(spot => spot.Site.Name == siteName);

    IEnumerable<(Mesh, Vector2)> MapTrees()
    {
        Template[] kinds = [.. Groves.OrderByDescending(grove => grove.Count).SelectMany(grove => grove.Kinds)];
        return Enumerable
            .Range(0, 16)
            .Select(i => new Vector2(Scalar.Sin(i * 137.5f), Scalar.Cos(i * 137.5f)) * 8.5f * MathF.Sqrt(i + 0.5f))
            .Where(spot => Terrain.LevelAt(spot, margin: 2) > Terrain.Shore && Footprints.Depth(spot) < -1)
            .Take(8)
            .Select((spot, i) => (kinds[i % kinds.Length].Dormant.GetInChildren<MeshRenderer>()!.Mesh, spot));
    }
}
