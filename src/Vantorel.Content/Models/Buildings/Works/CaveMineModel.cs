/*
 * Builds the cave mine and, apart from it, a stone door to be shown at DoorPlace. Look wraps the
 * fixed Body and adds a lamp that moves on its own, so neither lamp nor door is part of Body. Body
 * combines the crag, the timber portal, and a track with its cart that is built straight and then
 * swung into place.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>A crag with a timbered mouth, from which rails run out to a cart and a heap of ore.</summary>
public static class CaveMineModel
{
    /// <summary>Where <see cref="StoneDoor"/> stands to seal the mouth.</summary>
    public static readonly Vector3 DoorPlace = new(0, 0, 2.7f);
    /// <summary>
    /// StoneDoor's slab is 3.2 wide at its broadest, from -1.6 to 1.6; nothing links the two in
    /// code, so resize both.
    /// </summary>
    public static readonly Vector3 DoorSize = new(3.2f, 3.2f, 0.9f);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(7, 4, 4.4f))
    {
        // The lamp hangs 0.9 below its own origin, so it swings from the lintel and not about
        // itself.
        MovingParts =
        [
            new("Lamp", Lamp().Scaled(1.3f).At(0, -0.9f, 0), new(1.95f, 2.75f, 2.4f), Vector3.Forward, 25)
            {
                Swing = 10,
            },
        ],
        Sparks = new(0, 1, 2.3f),
    };

    /// <summary>
    /// The slab is 0.7 deep, so its front is at 0.35 before jitter; the hoop at 0.38 and the slits
    /// at 0.43 lie further out.
    /// </summary>
    public static readonly Mesh StoneDoor = Group(
        Prism(Sandstone.Darker(0.12f), 0.7f, (-1.5f, 0), (-1.6f, 1.9f), (-0.9f, 2.9f), (0.8f, 3), (1.6f, 2), (1.5f, 0))
            .Jittered(0.06f)
            .Mottled(),
        Hoop(Palette.Ember, 0.75f, 0.14f, 8).Turned(90, 0, 0).Glowing(0.7f).At(0, 1.5f, 0.38f),
        Ball(Palette.Ember, 0.32f, 4, 2).Glowing().At(0, 1.5f, 0.38f),
        Repeat(
            4,
            i =>
                Polygon(Gloom, new(-0.07f, 0.85f, 0), new(0.07f, 0.85f, 0), new(0.15f, 1.45f, 0))
                    .Turned(0, 0, 40 + i * 85)
                    .At(0, 1.5f, 0.43f)
        ),
        Boulder(Sandstone.Darker(0.2f), 0.45f, 3).At(1.4f, 0, 0.4f).Mirrored()
    );

    /// <summary>
    /// The rails' inner end is at z 1.2, so the shift of -1.2 brings it to the origin, the turn
    /// pivots there, and the last shift sets it at 1.7, just inside the mouth.
    /// </summary>
    static Piece Body() =>
        Group(
            Forecourt(Palette.Cliff, 4.7f),
            Crag().At(0, 0, 0.7f),
            Portal().At(0, 0, 1.9f),
            Group(Rails(), Cart().At(0, 0.2f, 4.3f)).At(0, 0, -1.2f).Turned(0, -42, 0).At(0, 0, 1.7f),
            OreHeap(Palette.Gold, 1.1f).At(2.6f, 0, 3.2f),
            Crate(0.8f).Turned(0, 25, 0).At(-3.3f, 0, 2.9f),
            Barrel().At(3.8f, 0, 2.1f)
        );

    /// <summary>
    /// Faces within about 45 degrees of straight up (normal.Y above 0.7) are lightened. The shrub,
    /// crystals and loose boulder stay outside that group and keep their colours.
    /// </summary>
    static Piece Crag() =>
        Group(
            Group(
                    Boulder(Palette.Rock, 2.6f, 1).Scaled(1.1f, 1.7f, 0.85f).At(0, 0, -1.7f),
                    Boulder(Palette.Rock.Darker(0.1f), 1.6f, 2).Scaled(1, 1.9f, 1.1f).At(2.6f, 0, -0.5f),
                    Boulder(Palette.Rock.Lighter(0.1f), 1.6f, 5).Scaled(1, 1.6f, 1.1f).At(-2.7f, 0, -0.4f),
                    Boulder(Palette.Rock, 1.4f, 7).Scaled(1.4f, 0.8f, 0.8f).At(0, 2.8f, -0.35f)
                )
                .Painted(face => face.Normal.Y > 0.7f ? face.Colour.Lighter(0.3f) : face.Colour),
            Boulder(Palette.Rock, 0.7f, 4).At(-3.6f, 0, 1.3f),
            Shrub(2).At(2.7f, 3, -0.2f),
            Crystals().Scaled(1.2f).At(-2.4f, 2.4f, 0.4f),
            Crystals().At(0.9f, 3.7f, -0.1f)
        );

    static Piece Crystals() =>
        Repeat(
                3,
                i =>
                    Lathe(Glass, 5, (0.14f, 0), (0.22f, 0.7f), (0, 1))
                        .Scaled(i == 1 ? 1.3f : 0.9f)
                        .Turned(20, 0, i * 35 - 35)
            )
            .Glowing(0.45f);

    static Piece Portal() =>
        Group(
            Block(Gloom, 2.5f, 2.7f, 1.4f).At(0, 0, -0.65f),
            Block(Palette.Timber, 0.45f, 2.7f, 0.5f).At(1.35f, 0, 0.05f).Mirrored(),
            Beam(Palette.Bark, new(1.3f, 1.9f, 0.15f), new(0.6f, 2.7f, 0.15f), 0.24f).Mirrored(),
            Block(Palette.Timber, 4.2f, 0.42f, 0.7f).At(0, 2.65f, 0.15f),
            RoofSlope(Terracotta, 3.4f, 1.1f, 0.6f).At(0, 3.1f, -0.5f)
        );

    static Piece Rails() =>
        Group(
            Repeat(6, i => Block(Palette.Bark, 1.5f, 0.13f, 0.26f).At(0, 0, 1.5f + i * 0.6f)),
            Block(Palette.Iron, 0.1f, 0.22f, 3.6f).At(0.48f, 0, 3).Mirrored()
        );

    /// <summary>
    /// The wheels sit 0.5 to each side to run on the rails at 0.48, so change both gauges together.
    /// </summary>
    static Piece Cart() =>
        Group(
            Loft(Palette.Steel, Oblong(0.85f, 1, 0.2f), Oblong(1.15f, 1.35f, 0.8f)),
            Block(Terracotta, 1.25f, 0.13f, 1.45f).At(0, 0.8f, 0),
            OreHeap(Palette.Gold, 0.58f).At(0, 0.93f, 0),
            Corners(1, 0.7f, Limb(Palette.Charcoal, new(-0.07f, 0.22f, 0), new(0.07f, 0.22f, 0), 0.24f, 0.24f))
        );
}
