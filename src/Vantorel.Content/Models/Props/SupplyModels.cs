/*
 * Builds each supply drop from one colour and one flat sign. Drop makes the sign glow and passes
 * it to Crate, and gives the same colour to Parachute, so the two match from afar. Some signs are
 * flattened from the weapon and projectile meshes, whose classes must not read this one back, or
 * their static fields could be used before they are set.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

/// <summary>The meshes of a supply drop. The parachute shares the crate's origin, and folds by scaling to nothing.</summary>
public sealed record SupplyLook(Mesh Crate, Mesh Parachute);

/// <summary>Crates of about one and a half units, each with a picture of what it holds on its lid.</summary>
public static class SupplyModels
{
    const float Size = 1.5f;

    public static readonly SupplyLook Bullet = Drop(Palette.Friend, Cartridges());
    public static readonly SupplyLook Missile = Drop(
        Palette.Enemy,
        Silhouette(ProjectileModels.Missile, new(-45, -90, 0), 0.48f)
    );
    /// <summary>
    /// The flame reaches higher above its origin than below, so at this scale a shift of -0.07
    /// roughly centres it.
    /// </summary>
    public static readonly SupplyLook Flamethrower = Drop(
        Palette.Robot,
        Silhouette(WeaponModels.FlamethrowerIcon, default, 0.8f).At(0, -0.07f, 0)
    );
    public static readonly SupplyLook Speed = Drop(
        Colour.Hex(0x9B5FE0),
        Silhouette(WeaponModels.RamIcon, default, 0.8f)
    );
    public static readonly SupplyLook LevelUpPoint = Drop(Colour.Hex(0x25B58A), Star(Colour.White, 0.46f, 0.02f));

    static SupplyLook Drop(Colour colour, Piece sign) => new(Crate(colour, sign.Glowing(0.6f)), Parachute(colour));

    /// <summary>
    /// Built about its centre, so that Around and the turn onto the lid work, and only then raised
    /// to stand on the ground. One post and two rails make a side. The sign lies 0.02 proud of the
    /// panel but behind the frame, on the front, the back and the lid.
    /// </summary>
    static Piece Crate(Colour colour, Piece sign)
    {
        const float Edge = Size / 2 - 0.08f;
        var frame = Colour.Hex(0xF0C88A);
        var side = Group(
            Box(frame, 0.22f, Size + 0.08f, 0.22f).At(Edge, 0, Edge),
            Repeat(2, end => Box(frame.Darker(0.08f), Size - 0.3f, 0.18f, 0.18f).At(0, Edge * (2 * end - 1), Edge))
        );
        var label = sign.At(0, 0, Size / 2 - 0.05f);
        return Group(
                Box(colour, Size - 0.14f, Size - 0.14f, Size - 0.14f),
                side.Around(4),
                label.Around(2),
                label.Turned(-90, 180, 0)
            )
            .At(0, Size / 2, 0);
    }

    static Piece Parachute(Colour colour)
    {
        const int Gores = 10;
        // Each face's bearing is rounded to a tenth of a turn, and even numbers take the colour:
        // 36 degrees gives 1, white, and 72 gives 2, coloured. Gores must be even, or two
        // neighbours would match.
        var canopy = Lathe(colour, Gores, (2, 3.9f), (1.75f, 4.6f), (1.05f, 5.15f), (0, 5.35f))
            .Painted(face =>
                (int)MathF.Round(MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau * Gores) % 2 == 0
                    ? colour
                    : Colour.White
            );
        // Runs from the crate's top to just inside the canopy's hem, which has radius 2 at height
        // 3.9.
        var cord = Limb(Palette.Plaster, new(0, Size, 0.4f), new(0, 3.92f, 1.9f), 0.03f, 0.03f, 3);
        return Group(canopy.TwoSided(), cord.Around(5));
    }

    static Piece Cartridges() =>
        Repeat(
            3,
            i =>
                Prism(Colour.White, 0.02f, (0, 0.38f), (0.1f, 0.16f), (0.1f, -0.34f), (-0.1f, -0.34f), (-0.1f, 0.16f))
                    .At(0.29f * (i - 1), 0, 0)
        );

    /// <summary>
    /// Turns the mesh first, because the filter keeps the faces that look towards +z in the final
    /// pose. Faces seen edge-on are dropped too, and the rest are pressed to a fiftieth of their
    /// depth.
    /// </summary>
    static Piece Silhouette(Mesh mesh, Vector3 turn, float scale) =>
        new Piece(new Piece(mesh.Faces).Turned(Quaternion.Euler(turn)).Faces.Where(face => face.Normal.Z > 0.01f))
            .Scaled(scale, scale, 0.02f)
            .Painted(_ => Colour.White);
}
