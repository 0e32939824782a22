/*
 * Builds the meshes of goods found in the world as static fields, made once when the class is
 * initialised. Each chain of calls works on the result of the call before it, so turning a piece
 * before or after moving it gives different results. Shell and Branch hold the shapes behind the
 * conch and the coral. The fields read none of each other and should stay so, since C# leaves
 * their initialisation order undefined across the files of a partial class.
 */
using static Vantorel.Content.Models.Motifs;

namespace Vantorel.Content.Models;

// The goods that are found lying in the world.
public static partial class ResourceModels
{
    public static readonly Mesh Conch = Shell(Colour.Hex(0xFFCFA8), Colour.Hex(0xE8834A), Colour.Hex(0xFF6F91))
        .Turned(0, 0, 62)
        .At(0, 0.36f, 0);

    /// <summary>
    /// The first branch is the stem. The others start inside it or at its bend, (0.02, 0.5, 0), so
    /// that no root hangs free.
    /// </summary>
    public static readonly Mesh Coral = Group(
        Lump(Palette.Sand, 0.3f, 2).Scaled(1, 0.45f, 1).At(0, 0.08f, 0),
        Branch(new(0, 0.1f, 0), new(0.02f, 0.5f, 0), new(-0.04f, 0.95f, -0.06f)),
        Branch(new(0, 0.22f, 0), new(0.32f, 0.42f, 0.06f), new(0.44f, 0.76f, 0.1f)),
        Branch(new(0, 0.18f, 0), new(-0.33f, 0.36f, 0.08f), new(-0.44f, 0.68f, 0.04f)),
        Branch(new(0.02f, 0.5f, 0), new(0.17f, 0.68f, -0.14f), new(0.21f, 0.88f, -0.2f)),
        Branch(new(0, 0.2f, 0), new(-0.1f, 0.34f, 0.25f), new(-0.16f, 0.56f, 0.33f))
    );

    /// <summary>Lies flat, so its icon is best seen from above.</summary>
    public static readonly Mesh Starfish = Group(
            Star(Colour.Hex(0xFF7A45), 0.62f, 0.34f, 0.42f).Turned(-90, 0, 0),
            Repeat(
                    2,
                    i =>
                        Ball(Colour.Hex(0xFFE7B8), 0.055f - 0.012f * i, 5, 2)
                            .At(0, 0.13f - 0.05f * i, -0.16f - 0.18f * i)
                )
                .Around(5)
        )
        .At(0, 0.1f, 0);

    /// <summary>
    /// Each spot is flattened, tipped to face outwards, moved out to the shell and only then turned
    /// about the egg's axis, which spreads the six at 60 degree steps. Odd spots sit higher and
    /// closer in, at 0.68 and 0.28 against 0.48 and 0.33, because the profile narrows there to
    /// about 0.29.
    /// </summary>
    public static readonly Mesh Egg = Group(
        Lathe(
                Colour.Hex(0xFFF6E0),
                10,
                (0, 0.06f),
                (0.22f, 0.13f),
                (0.34f, 0.34f),
                (0.34f, 0.54f),
                (0.25f, 0.79f),
                (0.12f, 0.93f),
                (0, 0.96f)
            )
            .Glowing(0.2f),
        Repeat(
            6,
            i =>
                Ball(Colour.Hex(0x6FC3D9), 0.07f, 6, 2)
                    .Scaled(1, 0.3f, 1)
                    .Turned(80, 0, 0)
                    .At(0, 0.48f + 0.2f * (i % 2), 0.33f - 0.05f * (i % 2))
                    .Turned(0, 60 * i + 10, 0)
        ),
        Hoop(Palette.Timber, 0.34f, 0.13f).Jittered(0.035f).Mottled(0.15f).At(0, 0.13f, 0)
    );

    /// <summary>
    /// The three lathes of the open half share the rims (0.29, 0.01) and (0.2, 0.01), so husk,
    /// flesh and hollow meet without a gap.
    /// </summary>
    public static readonly Mesh Coconut = Group(
        Group(
                Ball(Palette.Bark, 0.38f, 8, 5).Mottled(0.08f),
                Ball(Palette.Charcoal, 0.05f, 5, 2).At(0, 0.335f, 0.11f).Around(3).Turned(45, 10, 0)
            )
            .At(0.2f, 0.42f, -0.18f),
        Group(
                Lathe(Palette.Bark.Darker(0.1f), 9, (0, -0.32f), (0.24f, -0.23f), (0.34f, 0), (0.29f, 0.01f)),
                Lathe(Colour.White, 9, (0.29f, 0.01f), (0.2f, 0.01f)).Glowing(0.5f),
                Lathe(Colour.Hex(0xDDEAF0), 9, (0.2f, 0.01f), (0, -0.12f)).Glowing(0.3f)
            )
            .Turned(42, 0, 0)
            .At(-0.22f, 0.3f, 0.24f)
    );

    /// <summary>
    /// Each lathe starts at the point where the last one ended; change such a point in both. The
    /// seven spikes start at 0.27 from the axis, inside a wall of about 0.32, which hides their
    /// bases. The mouth is a smaller blade 0.065 in front of the shell-coloured one, leaving that
    /// as a rim.
    /// </summary>
    static Piece Shell(Colour shell, Colour band, Colour mouth) =>
        Group(
            Lathe(shell, 8, (0, -0.6f), (0.13f, -0.35f), (0.31f, -0.05f), (0.33f, 0.14f)),
            Lathe(band, 8, (0.33f, 0.14f), (0.21f, 0.2f), (0.22f, 0.31f)),
            Lathe(shell, 8, (0.22f, 0.31f), (0.12f, 0.36f), (0.12f, 0.45f)),
            Lathe(band, 8, (0.12f, 0.45f), (0, 0.64f)),
            Limb(band, new(0, 0.08f, 0.27f), new(0, 0.2f, 0.46f), 0.08f, 0, 4).Around(7),
            Blade(shell, 0.72f, 0.44f).Turned(14, 0, 0).At(-0.08f, -0.56f, 0.17f),
            Blade(mouth, 0.56f, 0.3f).Turned(14, 0, 0).At(-0.08f, -0.49f, 0.235f)
        );

    static Piece Branch(Vector3 root, Vector3 bend, Vector3 tip)
    {
        var colour = Colour.Hex(0xFF5F8A);
        return Group(Cord(colour, 0.1f, 0.07f, root, bend, tip), Ball(colour.Lighter(0.35f), 0.1f, 5, 3).At(tip));
    }
}
