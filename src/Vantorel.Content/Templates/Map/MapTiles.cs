/*
 * Registers the map's tiles and overlays with the asset library, each as a builder under its own
 * address. Water tiles differ only in mesh and are tinted by SeaShade when they wake. An island's
 * tile starts with the plain land of an unknown island and takes on its own miniature when
 * enabled. The overlays for selected and predicted islands are animated rings.
 */
namespace Vantorel.Content.Templates;

/// <summary>The tiles that the map's file can name, and the overlays of an island's tile.</summary>
public static class MapTiles
{
    public static void Register()
    {
        AssetLibrary.Register(Addresses.SeaTile, () => Water(MapModels.Sea));
        AssetLibrary.Register(Addresses.TilePrefix + "Shallows", () => Water(MapModels.Shallows));
        AssetLibrary.Register(Addresses.TilePrefix + "Reef", () => Water(MapModels.Reef));
        // The address is built from the plan's Tile, so that name must match the one the map's
        // file uses for the island.
        foreach (var plan in Archipelago.Plans)
            AssetLibrary.Register(Addresses.TilePrefix + plan.Tile, () => Island(plan));
        AssetLibrary.Register(Addresses.UnknownIslandTile, Unknown);
        AssetLibrary.Register(Addresses.SelectedTile, Selected);
        AssetLibrary.Register(Addresses.PredictedTile, Predicted);
    }

    static SceneObject Water(Mesh mesh) => Model("", mesh, Material.Ground).With(new MapTile(), new SeaShade());

    // The miniature is costly to make, so it waits until the player has the island in sight.
    static SceneObject Island(IslandPlan plan)
    {
        // The out parameter hands back the land's renderer, so the enable action below can swap
        // its mesh. MapModel is read inside that action and not here, which is what puts off the
        // cost.
        var land = Model("Land", MapModels.UnknownLand).Scaled(MapModels.IslandRadius).As(out MeshRenderer miniature);
        return Model("", MapModels.Surf, Material.Ground)
            .Holding(land)
            .With(
                new IslandTile(),
                new OnEnableAction { isFrameOnce = false, onEnable = () => miniature.Mesh = plan.MapModel }
            );
    }

    /// <summary>
    /// The clouds sit under one parent and sway together, 14 degrees to either side, while the
    /// question mark bobs on its own between 0.55 and 0.65.
    /// </summary>
    static SceneObject Unknown() =>
        Model("", MapModels.Surf, Material.Ground)
            .Holding(
                Model("Land", MapModels.UnknownLand),
                new SceneObject(
                    "Clouds",
                    Model("Cloud", MapModels.Cloud).Scaled(0.5f).At(-0.5f, 0.14f, -0.3f),
                    Model("Cloud", MapModels.Cloud).Scaled(0.42f).At(0.55f, 0.16f, -0.2f),
                    Model("Cloud", MapModels.Cloud).Scaled(0.45f).At(0.5f, 0.2f, 0.5f)
                ).Looping(7, static (clouds, t) => clouds.Turned(0, 14 * Scalar.Sin(t * 360), 0)),
                Model("Question", MapModels.QuestionMark)
                    .Scaled(1.25f)
                    .Looping(2, static (mark, t) => mark.At(0, 0.6f + 0.05f * Scalar.Sin(t * 360), -0.42f))
            );

    /// <summary>
    /// The points turn 90 degrees per loop and then start again from 0, so their mesh must look the
    /// same after a quarter turn or the loop will jump. On entering, the whole overlay shrinks from
    /// 1.5 to 1, dipping slightly below 1 because OutBack overshoots.
    /// </summary>
    static SceneObject Selected() =>
        new SceneObject(
            "",
            Golden(MapModels.Ring),
            Golden(MapModels.RingPoints).Looping(4, static (points, t) => points.Turned(0, 90 * t, 0))
        ).Entering(0.3f, static (ring, t) => ring.Scaled(1.5f - 0.5f * Ease.OutBack(t)));

    /// <summary>A ring that spreads from the island again and again.</summary>
    static SceneObject Predicted() =>
        Model("", MapModels.Ring, Material.Veil)
            .As(out MeshRenderer ring)
            .Looping(
                1.8f,
                (obj, t) => (obj.LocalScale, ring.Tint) = (new(0.6f + 0.6f * t), Palette.Robot.WithAlpha(1 - t))
            );

    /// <summary>
    /// The gold is a tint on the renderer, so the veil material itself stays as it is for its other
    /// users.
    /// </summary>
    static SceneObject Golden(Mesh mesh) =>
        new SceneObject("Ring").With(new MeshRenderer(mesh, Material.Veil) { Tint = Palette.Gold });

    /// <summary>Makes each cell a little lighter or darker than the next.</summary>
    sealed class SeaShade : Behaviour
    {
        /// <summary>
        /// The shade depends on position alone, so a cell looks the same each time its tile is
        /// built. The tile must be in place before it wakes, since the tint is not worked out again
        /// if it moves.
        /// </summary>
        protected override void OnWake()
        {
            var spot = Owner.Position.XZ;
            var shade = Noise.Perlin(spot.X * 0.41f + 50, spot.Y * 0.41f + 50) - 0.5f;
            // Red varies most and blue least. A shade of 0.5 gives 1.15, 1.1 and 1.05, a warmer
            // light cell; -0.5 gives 0.85, 0.9 and 0.95, a cooler dark one.
            Owner.Require<MeshRenderer>().Tint = new(1 + 0.3f * shade, 1 + 0.2f * shade, 1 + 0.1f * shade);
        }
    }
}
