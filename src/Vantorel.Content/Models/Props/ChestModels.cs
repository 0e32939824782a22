/*
 * Models treasure chests as a body, a lid and a closed whole, all derived from the same width,
 * depth and height. Chest assembles the pieces for one set of colours and one clasp, and the
 * results are kept in static fields. Build sets the separate lid on the hinge as a child, so that
 * it can be turned open, while Closed has the lid fused in place.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>The meshes of a chest. The lid is modelled about its hinge, and opens by a negative turn about x.</summary>
public sealed record ChestLook(Mesh Body, Mesh Lid, Mesh Closed);

/// <summary>Treasure chests, about two units wide, with the lock towards +z.</summary>
public static class ChestModels
{
    const float Width = 1.9f;
    const float Depth = 1.3f;
    const float Height = 0.85f;

    /// <summary>The closed chest's box, with its bands.</summary>
    public static readonly Vector3 Size = new(Width + 0.1f, Height + 0.6f, Depth + 0.1f);

    /// <summary>
    /// The top back edge of the body. It must stay above the looks: static fields are set in the
    /// order they are written, and Chest reads it while they are being built.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Height, -Depth / 2);

    public static readonly ChestLook Plain = Chest(Colour.Hex(0xB0682F), Palette.Gold, Palette.Gold, Keyhole());

    public static readonly ChestLook Crystal = Chest(
        Colour.Hex(0x7352C9),
        Palette.Iron.Lighter(0.4f),
        Colour.Hex(0x5FE0FF),
        Ball(Colour.Hex(0x5FE0FF), 0.24f, 4, 2).Turned(0, 45, 0).Scaled(0.8f, 1, 0.6f).Glowing(0.6f)
    );

    /// <summary>A closed chest, whose child "Lid" stands on the hinge.</summary>
    public static SceneObject Build(ChestLook look) =>
        Model("Modle", look.Body).Holding(Model("Lid", look.Lid).At(Hinge));

    static ChestLook Chest(Colour wood, Colour metal, Colour hoard, Piece clasp)
    {
        // Lid is centred on its own axis, so moving it forward by half the depth, 0.65, brings its
        // back edge to the origin, where it turns. Adding Hinge, with z = -0.65, centres it over
        // the body again.
        var (body, lid) = (Group(Body(wood, metal), Hoard(hoard)), Lid(wood, metal, clasp).At(0, 0, Depth / 2));
        return new(body, lid, Group(body, lid.At(Hinge)));
    }

    /// <summary>
    /// Three planks of 0.27 reach 0.81, and the metal rim from 0.73 to 0.85 covers the remaining
    /// gap. The dark slab rises 0.01 above the rim and passes for the open inside.
    /// </summary>
    static Piece Body(Colour wood, Colour metal) =>
        Group(
            Repeat(3, row => Box(wood.Darker(0.1f * (row % 2)), Width, 0.27f, Depth).At(0, 0.135f + 0.27f * row, 0)),
            Box(metal, Width + 0.1f, 0.12f, Depth + 0.1f).At(0, Height - 0.06f, 0),
            Box(metal, 0.24f, Height - 0.1f, Depth + 0.08f).At(0.62f, Height / 2 - 0.05f, 0).Mirrored(),
            Box(wood.Darker(0.5f), Width - 0.16f, 0.02f, Depth - 0.16f).At(0, Height, 0)
        );

    /// <summary>
    /// Stretched to about 0.83 each way in x and 0.36 high, which fits under the lid.
    /// </summary>
    static Piece Hoard(Colour colour) =>
        Lathe(colour, 8, (0.55f, 0), (0.36f, 0.24f), (0, 0.36f))
            .Scaled(1.5f, 1, 1)
            .Jittered(0.05f)
            .Mottled(0.25f)
            .Glowing(0.6f)
            .At(0, Height, 0);

    /// <summary>
    /// The paint darkens the two slanting staves, whose normals have a y of about 0.84; the top has
    /// 1 and the sides about 0.34. The clasp's origin lies 0.01 in front of the lock plate, so a
    /// flat keyhole is not buried in it.
    /// </summary>
    static Piece Lid(Colour wood, Colour metal, Piece clasp) =>
        Group(
            Vault(wood.Lighter(0.08f), Width, Depth / 2)
                .Painted(face => face.Colour.Darker(MathF.Abs(face.Normal.Y - 0.75f) < 0.2f ? 0.1f : 0)),
            Vault(metal, 0.24f, Depth / 2 + 0.05f).At(0.62f, -0.01f, 0).Mirrored(),
            Box(metal, 0.44f, 0.52f, 0.14f, 0.05f).Glowing(0.5f).At(0, 0, Depth / 2 + 0.04f),
            clasp.At(0, 0, Depth / 2 + 0.12f)
        );

    /// <summary>
    /// Six points, 36 degrees apart, make a half round of five flat staves, lowered to 0.9 of its
    /// radius. The turn lays the prism's length along x.
    /// </summary>
    static Piece Vault(Colour colour, float width, float radius) =>
        Prism(
                colour,
                width,
                [
                    .. Enumerable
                        .Range(0, 6)
                        .Select(i => (-radius * Scalar.Cos(36 * i), 0.9f * radius * Scalar.Sin(36 * i))),
                ]
            )
            .Turned(0, 90, 0);

    static Piece Keyhole() =>
        Group(
            Disc(Palette.Charcoal, 0.08f, 0.02f, 6).At(0, 0.05f, 0),
            Patch(Palette.Charcoal, 0.07f, 0.18f).At(0, -0.06f, 0)
        );
}
