namespace Vantorel.Content.Islands;

/// <summary>The meshes of an island's land, which every visit shares.</summary>
public sealed class IslandLand
{
    const float EdgeMargin = 1.3f;
    const float CrownMargin = 0.9f;

    // The camera looks down from the south, so a tree hides the ground for about this far behind its trunk.
    const float HiddenBehindTree = 3.2f;

    readonly Mesh[] ground;
    readonly Mesh[] relief;
    readonly Mesh solidGround;
    readonly Mesh obstacles;

    public IslandLand(IslandPlan plan)
    {
        var survey = new Survey(plan.Terrain);
        Marking[] markings = [.. plan.Markings, new(Area.Any(plan.Paths).Ragged(0.5f, 3), plan.Biome.Path)];
        var marked = Area.Any(markings.Select(marking => marking.Area));
        var clearings = Area.Any(plan.Sites.Where(site => site.IsOnLand).Select(site => site.Area));
        var picture = new LandPicture(survey, plan.Turfs, plan.Biome, markings);
        ground = picture.Ground(bare: marked.Grown(0.4f), trodden: clearings);
        relief = picture.Relief(plan.Landmarks);
        solidGround = LandSolids.Ground(survey);
        obstacles = LandSolids.Obstacles(plan.Terrain, plan.Landmarks);
        Waterlines = survey.Waterlines();

        var kept = Area.Any(marked, plan.Footprints, clearings).Grown(CrownMargin);
        Screen = LandSolids.Screen(point =>
            plan.Terrain.IsInland(point, EdgeMargin)
            && !kept.Contains(point)
            && !clearings.Contains(point + Vector2.UnitY * HiddenBehindTree)
        );
    }

    public IReadOnlyList<IReadOnlyList<Vector2>> Waterlines { get; }

    /// <summary>Stops the nature rays wherever no tree may stand.</summary>
    public Mesh Screen { get; }

    public SceneObject Build() =>
        new SceneObject(
            "Land",
            new SceneObject("Ground", ground.Select(chunk => Model("Chunk", chunk, Material.Ground))),
            new SceneObject("Relief", relief.Select(chunk => Model("Chunk", chunk, Material.Solid))),
            new SceneObject("Obstacles").OnLayer(Layers.Other).With(new MeshCollider(obstacles))
        )
            .OnLayer(Layers.Default)
            .With(new MeshCollider(solidGround));
}
