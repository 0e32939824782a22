/*
 * Builds the scene objects that are shot and thrown, and the burst that a bomb or shell makes. The
 * arrow and the thrown bomb both come from Arcing and differ in mesh, trail and ArrowSO, while the
 * cannon shell carries a Bomb behaviour instead. All three are stopped by the same obstacles mask,
 * so a change there reaches every one of them.
 */
namespace Vantorel.Content.Templates;

/// <summary>What the soldiers shoot and throw. Unless told otherwise it stops at the land, buildings and the robot.</summary>
public static class ProjectileTemplates
{
    static readonly LayerMask obstacles = LayerMask.Of(Layers.Default, Layers.RobotGround, Layers.Other, Layers.Player);

    public static SceneObject Arrow()
    {
        var trail = new TrailRenderer
        {
            Width = 0.14f,
            FadeTime = 0.22f,
            Colour = Colour.White.WithAlpha(0.7f),
        };
        var arrow = Arcing(ProjectileModels.Arrow, trail, new() { CollisionLayerMask = obstacles });
        // The sound is added to the arrow itself, so the arrow has to exist before Landed can be
        // wired to it.
        arrow.Require<Arrow>().Landed += arrow.AddSound(Sfx.ArrowHit).Play;
        return arrow;
    }

    public static SceneObject ThrownBomb()
    {
        var fuse = new TrailRenderer(Material.Light)
        {
            Width = 0.22f,
            FadeTime = 0.3f,
            Colour = Palette.Ember,
        };
        return Arcing(ProjectileModels.Bomb, fuse, BombSettings(obstacles));
    }

    /// <summary>A bomb bursts on the surface that it meets.</summary>
    public static ArrowSO BombSettings(LayerMask stoppedBy) =>
        new()
        {
            CollisionLayerMask = stoppedBy,
            StuckDepthMin = 0,
            StuckDepthMax = 0,
        };

    public static SceneObject CannonShell() =>
        Model("", ProjectileModels.CannonShell)
            .With(
                new Bomb { hitLayerMask = obstacles, bombRadius = 0.35f },
                new TrailRenderer
                {
                    Width = 0.4f,
                    FadeTime = 0.35f,
                    Colour = Palette.Plaster.WithAlpha(0.55f),
                }
            );

    /// <summary>The burst of a bomb or a shell. Whoever places it plays its sound.</summary>
    public static SceneObject BombBurst() => BlastEffects.BombBurst(radius: 1.5f).AddSound(Sfx.Bomb).Owner;

    /// <summary>
    /// The trail goes in twice, as a component of the object and as the Arrow's own reference, and
    /// both must be the same instance. The mesh sits on a child so that Arrow can handle the model
    /// apart from the root that flies.
    /// </summary>
    static SceneObject Arcing(Mesh mesh, TrailRenderer trail, ArrowSO settings) =>
        new SceneObject("", Model("MeshParent", mesh).As(out var model)).With(
            trail,
            new Arrow
            {
                trailRenderer = trail,
                ArrowSO = settings,
                MeshParent = model,
            }
        );
}
