/*
 * Builds one leg of the robot in two halves that meet at the foot. The leg object carries the foot
 * and the guide points for ProceduralLegPlacement, while the bones hang from the chassis at the
 * hip. JointedLimb joins them, taking the foot's ankle as its target and the leg's pole as its
 * guide. The chassis must therefore exist before Leg is called.
 */
namespace Vantorel.Content.Templates;

public static partial class RobotTemplate
{
    const float FootRadius = 2.7f;
    const float AnkleHeight = 0.2f;

    /// <summary>A leg that points along a heading. Its bones hang from the chassis, and sway with it.</summary>
    static ProceduralLegPlacement Leg(float heading, SceneObject chassis)
    {
        // Heading 45 gives (0.71, 0, 0.71), so the foot rests at about (1.91, 0, 1.91) from the
        // robot's origin. Of the four headings, 45 and 135 are above zero, so the two feet on the
        // positive X side are the ones heard.
        var outwards = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        var leg = new SceneObject(
            $"Leg {heading}",
            Foot(isHeard: heading > 0).At(outwards * FootRadius).As(out var foot),
            new SceneObject("Pole").At(outwards * FootRadius + Vector3.Up * 9).As(out var pole),
            new SceneObject("Below").At(outwards * FootRadius + Vector3.Down * 9).As(out var below),
            new SceneObject("Inwards").At(outwards * -1 + Vector3.Down * 1.5f).As(out var inwards)
        );
        // Children[0] has to be the ankle, so Foot must keep it as its first child. Aiming at the
        // foot's origin instead would sink the shin by AnkleHeight.
        chassis.Holding(Bones(foot.Children[0], pole).At(outwards * RobotModels.HipRadius).As(out var hip));
        return leg.Add(
            new ProceduralLegPlacement
            {
                legStart = hip,
                ikTarget = foot,
                footCollider = foot.Get<FootCollider>(),
                ikPoleTarget = pole,
                flipTarget = below,
                flipTarget2 = inwards,
                solidLayer = ground,
                wallLayer = obstacles,
                autoStep = false,
                speedFactor = 1.4f,
                stepHeightCurve = new((0, 0), (0.25f, 0.6f), (0.6f, 1), (1, 0)),
                stepHeightMultiplier = 0.4f,
                shortestStride = 0.4f,
                fullStride = 1.5f,
            }
        );
    }

    /// <summary>
    /// Laid out straight along Z: the knee is one thigh from the hip, the tip one shin from the
    /// knee. Each mesh is a child of the joint it starts from. JointedLimb is handed neither Knee
    /// nor Tip, so look at how it finds them before changing their names or nesting.
    /// </summary>
    static SceneObject Bones(SceneObject ankle, SceneObject pole) =>
        new SceneObject(
            "Hip",
            Model("Knee", RobotModels.Knee)
                .At(0, 0, RobotModels.ThighLength)
                .Holding(
                    new SceneObject("Tip").At(0, 0, RobotModels.ShinLength),
                    Model("Shin", RobotModels.Shin).As(out var shin)
                ),
            Model("Thigh", RobotModels.Thigh).As(out var thigh)
        ).With(
            new JointedLimb
            {
                Target = ankle,
                Pole = pole,
                Skins = (thigh, shin),
            }
        );

    // Every foot heard would be a rattle: two of the four give a trot.
    static SceneObject Foot(bool isHeard) =>
        Model("Foot", RobotModels.Foot)
            .Holding(
                new SceneObject("Ankle").At(0, AnkleHeight, 0),
                Footfall(RobotEffects.FootDust().Scaled(0.7f), isHeard ? Sfx.StepGrass : null)
                    .As<ParticleEmitter>(out var dust),
                Footfall(NatureEffects.WaterRipple(), isHeard ? Sfx.StepWater : null)
                    .As<ParticleEmitter>(out var ripple)
            )
            .With(
                new FootCollider
                {
                    radius = 0.6f,
                    layerMask = LayerMask.Of(Layers.People, Layers.CampA, Layers.CampB),
                    effect = dust,
                    waterEffect = ripple,
                }
            );

    /// <summary>
    /// A silent foot still gets a PlaySound, with a null clip, so that all feet have the same parts
    /// and show the same dust and ripples.
    /// </summary>
    static SceneObject Footfall(SceneObject effect, AudioClip? sound) =>
        effect
            .OnCue()
            .With(
                new PlaySound
                {
                    clip = sound,
                    isPlayOnAwake = false,
                    pitchOffset = 0.12f,
                }
            );
}
