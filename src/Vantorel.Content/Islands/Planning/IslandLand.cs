namespace Vantorel.Content.Islands;

/// <summary>The meshes of an island's land, which every visit shares.</summary>
public sealed class IslandLand
{
    const float EdgeMargin = 1.3f;
    const float CrownMargin = 0.9f;

    // The camera looks down from the south, so a tree hides the ground for about this far behind its trunk.
    const float HiddenBehindTree = 3.5f;

    readonly Mesh[] ground;
    readonly Mesh[] cliffs;
    readonly Mesh[] landmarks;
    readonly Mesh solidGround;
    readonly Mesh obstacles;

    public IslandLand(IslandPlan plan)
    {
        var terrain = plan.Terrain;
        Marking[] markings = [.. plan.Markings, new(Area.Any(plan.Paths).Ragged(0.55f, 2.6f), plan.Biome.Path)];
        var marked = Area.Any(markings.Select(marking => marking.Area));
        var clearings = Area.Any(plan.Sites.Where(site => site.IsOnLand).Select(site => site.Area));
        var treeless = Area.Any(clearings, plan.Footprints, marked).Grown(CrownMargin);

        // These parts only read the plan, so they are made side by side.
        var screen = Task.Run(() => LandSolids.Screen(point => CanGrow(point, terrain, treeless, clearings)));
        var survey = new Survey(terrain);
        var picture = new LandPicture(survey, plan.Turfs, plan.Biome, markings);
        var standing = Task.Run(() => (picture.CliffChunks(), LandSolids.Ground(survey)));
        var cover = Task.Run(() => GroundCover.Strew(survey, plan.Biome, bare: marked, trodden: clearings));

        landmarks = [.. plan.Landmarks.Select(landmark => landmark.StandingOn(terrain))];
        obstacles = LandSolids.Obstacles(terrain, plan.Landmarks);
        Waterlines = survey.Waterlines();
        ground = LandPicture.Chunks([.. picture.Ground(), .. cover.Result]);
        (cliffs, solidGround) = standing.Result;
        Screen = screen.Result;
    }

    public IReadOnlyList<IReadOnlyList<Vector2>> Waterlines { get; }

    /// <summary>Stops the nature rays wherever no tree may stand.</summary>
    public Mesh Screen { get; }

    public SceneObject Build() =>
        new SceneObject(
            "Land",
            new SceneObject("Ground", ground.Select(chunk => Model("Chunk", chunk, Material.Ground))),
            new SceneObject("Cliffs", cliffs.Select(chunk => Model("Chunk", chunk))),
            new SceneObject("Landmarks", landmarks.Select(landmark => Model("Landmark", landmark)))
                .OnLayer(Layers.Other)
                .With(new MeshCollider(obstacles))
        )
            .OnLayer(Layers.Default)
            .With(new MeshCollider(solidGround));

    static bool CanGrow(Vector2 point, Terrain terrain, Area treeless, Area clearings) =>
        terrain.Levels[0].Contains(point)
        && !treeless.Contains(point)
        && !clearings.Contains(point + Vector2.UnitY * HiddenBehindTree)
        && terrain.IsInland(point, EdgeMargin);
}
