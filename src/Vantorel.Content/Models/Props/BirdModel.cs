/*
 * Builds a gull from three static meshes and animates it with one looping clip. Flapping makes new
 * scene objects for each bird, while the meshes are shared. The wings are children of the trunk,
 * so they follow its bobbing, and Beat poses all three from the clip's time alone.
 */
namespace Vantorel.Content.Models;

/// <summary>A gull about the origin, flying along +z, with a span of about two and a half units.</summary>
public static class BirdModel
{
    const float BeatSeconds = 0.6f;

    static readonly Mesh body = Group(
            Lathe(Palette.Snow, 6, (0, -0.6f), (0.22f, -0.15f), (0.25f, 0.15f), (0, 0.48f)).Turned(90, 0, 0),
            Ball(Palette.Snow, 0.2f, 6, 3).At(0, 0.12f, 0.45f),
            Limb(Palette.Robot, new(0, 0.1f, 0.58f), new(0, 0.06f, 0.88f), 0.08f, 0, 4),
            Ball(Palette.Charcoal, 0.045f, 4, 2).At(0.14f, 0.19f, 0.53f).Mirrored(),
            Polygon(Palette.Iron, new(0, 0.05f, -0.35f), new(0.26f, 0.08f, -0.9f), new(-0.26f, 0.08f, -0.9f)).TwoSided()
        )
        .Glowing(0.3f);

    static readonly Mesh rightWing = Wing();
    /// <summary>
    /// The right wing mirrored in x, so a change to Wing alters both sides alike.
    /// </summary>
    static readonly Mesh leftWing = Wing().Scaled(-1, 1, 1);

    /// <summary>A bird that beats its wings for as long as it is active.</summary>
    public static SceneObject Flapping()
    {
        var (left, right) = (Model("LeftWing", leftWing), Model("RightWing", rightWing));
        var trunk = Model("Body", body).Holding(left, right);
        return new SceneObject("Bird", trunk).With(new Animator(new Clip("Fly", BeatSeconds, Beat) { Loops = true }));

        void Beat(float t)
        {
            // The time runs from 0 to 1 and the sine takes degrees, so one clip is one full beat
            // and its end meets its start. At 0.25 the lift is 1: both wings are raised by 38
            // degrees and the trunk sinks by 0.08.
            var lift = Scalar.Sin(360 * t);
            left.Turned(0, 0, -38 * lift);
            right.Turned(0, 0, 38 * lift);
            trunk.At(0, -0.08f * lift, 0);
        }
    }

    /// <summary>
    /// The right wing, with its root 0.1 from the axis it turns about. The two panels share the
    /// edge near x = 0.7, and must keep sharing it to stay closed.
    /// </summary>
    static Piece Wing() =>
        Group(
                Polygon(
                    Palette.Snow,
                    new(0.1f, 0.1f, 0.25f),
                    new(0.7f, 0.22f, 0.36f),
                    new(0.75f, 0.22f, -0.14f),
                    new(0.1f, 0.1f, -0.25f)
                ),
                Polygon(
                    Palette.Steel.Lighter(0.3f),
                    new(0.7f, 0.22f, 0.36f),
                    new(1.35f, 0.1f, -0.18f),
                    new(0.75f, 0.22f, -0.14f)
                )
            )
            .TwoSided()
            .Glowing(0.3f);
}
