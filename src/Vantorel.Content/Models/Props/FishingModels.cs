/*
 * Models the fishing gear and the catch as static meshes, each assembled from simple solids when
 * the class is first used. RodTip is both the last point of the rod's cord and the place of its
 * end ball, so the line's start moves with the model. It must stay above Rod, since static fields
 * are set in the order they are written.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>
/// Colours are chosen from each face's centre after the shape has its final pose. The float
/// therefore changes from red to white at y = 0, and the fish has a pale belly below -0.1.
/// </summary>
public static class FishingModels
{
    /// <summary>Where the line leaves the rod.</summary>
    public static readonly Vector3 RodTip = new(0, 3, 3);

    /// <summary>Leans out of a stand towards +z.</summary>
    public static readonly Mesh Rod = Group(
        Limb(Palette.Bark, Vector3.Zero, new(0, 0.3f, 0), 0.4f, 0.32f),
        Limb(Palette.Steel, new(0, 0.2f, 0), new(0, 1, 0.36f), 0.12f, 0.11f),
        Cord(Colour.Hex(0xE8BE6A), 0.085f, 0.035f, new(0, 1, 0.36f), new(0, 2, 1), new(0, 2.7f, 1.9f), RodTip),
        Disc(Palette.Enemy, 0.22f, 0.24f, 8).Turned(0, 90, 0).At(0, 0.8f, 0.5f),
        Limb(Palette.Iron, new(-0.2f, 0.8f, 0.5f), new(0.3f, 0.8f, 0.5f), 0.05f, 0.05f),
        Ball(Palette.Enemy, 0.08f, 5, 3).At(RodTip)
    );

    /// <summary>About the origin, with the hook below it.</summary>
    public static readonly Mesh Float = Group(
        Ball(Palette.Enemy, 0.22f, 8).Painted(face => face.Centre.Y > 0 ? Palette.Enemy : Colour.White),
        Limb(Palette.Gold, Vector3.Zero, new(0, 0.42f, 0), 0.04f, 0.04f),
        Cord(Palette.Iron, 0.035f, 0.02f, Vector3.Zero, new(0, -0.5f, 0), new(0.1f, -0.62f, 0), new(0.2f, -0.44f, 0))
    );

    /// <summary>About the origin, swimming along +z.</summary>
    public static readonly Mesh Fish = Group(
        Lathe(Palette.Robot, 6, (0, -0.48f), (0.22f, -0.1f), (0.28f, 0.18f), (0.18f, 0.42f), (0, 0.54f))
            .Turned(90, 0, 0)
            .Scaled(0.6f, 1, 1)
            .Painted(face => face.Centre.Y < -0.1f ? Palette.Plaster : Palette.Robot),
        Prism(Palette.Ember, 0.04f, (-0.35f, 0), (-0.75f, -0.27f), (-0.75f, 0.27f)).Turned(0, -90, 0),
        Prism(Palette.Ember, 0.04f, (0.25f, 0.2f), (-0.2f, 0.12f), (-0.12f, 0.42f)).Turned(0, -90, 0),
        Ball(Palette.Charcoal, 0.05f, 5, 2).At(0.12f, 0.07f, 0.33f).Mirrored()
    );
}
