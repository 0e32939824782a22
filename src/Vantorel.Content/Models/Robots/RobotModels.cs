/*
 * Models the robot as separate meshes, so that the head, legs, pupils and antenna can each be
 * posed. Private methods build the pieces that are needed twice, once as a part and once in
 * Portrait, which puts the head together in a fixed pose. The lengths, the hip radius and the
 * places on the head are public, so that whoever assembles the parts uses the same numbers as the
 * meshes.
 */
namespace Vantorel.Content.Models;

/// <summary>The robot's parts. The head stands on its neck; a bone starts at its joint and runs along z.</summary>
public static class RobotModels
{
    public const float ThighLength = 1.55f;
    public const float ShinLength = 2.1f;

    /// <summary>From the middle of the chassis to each hip.</summary>
    public const float HipRadius = 0.82f;

    // Places on the head.
    public static readonly Vector3 RightEye = new(0.37f, 0.74f, 0.86f);
    public static readonly Vector3 AntennaSocket = new(-0.58f, 1.52f, -0.42f);
    public static readonly Vector3 ExhaustSocket = new(0.42f, 1.12f, -0.92f);

    /// <summary>
    /// These colours, and the places above, must stay before the meshes. Static fields are set in
    /// the order they are written, and the piece methods read them while the meshes are built.
    /// </summary>
    static readonly Colour shell = Palette.Robot;
    static readonly Colour trim = Palette.Plaster;
    static readonly Colour frame = Palette.Steel;
    static readonly Colour glass = Colour.Hex(0x18243D);
    static readonly Colour light = Colour.Hex(0x62EEFF);
    static readonly Colour beacon = Colour.Hex(0xFF4A4A);

    public static readonly Mesh Head = HeadPiece();
    public static readonly Mesh Chassis = ChassisPiece();
    public static readonly Mesh Pupil = PupilPiece();
    public static readonly Mesh Beacon = BeaconPiece();
    /// <summary>
    /// Centred on its origin, unlike the leg bones, and 1.1 long.
    /// </summary>
    public static readonly Mesh AntennaLink = Limb(frame, new(0, 0, -0.55f), new(0, 0, 0.55f), 0.5f, 0.5f, 4);

    /// <summary>
    /// The cover runs from 0.22 to 1.22, so it stops 0.33 short of the far joint, which is the
    /// radius of the knee's ball.
    /// </summary>
    public static readonly Mesh Thigh = Group(
        Limb(Palette.Iron, Vector3.Zero, new(0, 0, ThighLength), 0.11f, 0.11f, 5),
        Box(trim, 0.36f, 0.34f, 1, 0.08f).At(0, 0.02f, 0.72f)
    );

    public static readonly Mesh Knee = Group(
        Ball(shell, 0.33f, 8),
        Limb(frame, new(-0.34f, 0, 0), new(0.34f, 0, 0), 0.16f, 0.16f)
    );

    /// <summary>
    /// Drawn along y and then laid along z. The thin rod ends exactly at ShinLength, so the foot's
    /// joint belongs there.
    /// </summary>
    public static readonly Mesh Shin = Group(
            Lathe(frame, 6, (0.15f, 0), (0.25f, 0.45f), (0.16f, 1.25f), (0, 1.25f)),
            Lathe(shell, 6, (0, 1.12f), (0.2f, 1.14f), (0.19f, 1.3f), (0, 1.32f)),
            Lathe(Palette.Iron, 5, (0.09f, 1.25f), (0.09f, ShinLength))
        )
        .Turned(90, 0, 0);

    /// <summary>Stands flat on the ground.</summary>
    public static readonly Mesh Foot = Group(
        Lathe(Palette.Charcoal, 8, (0, -0.05f), (0.33f, -0.05f), (0.33f, 0.1f)),
        Lathe(shell, 8, (0.33f, 0.1f), (0.22f, 0.28f), (0, 0.34f))
    );

    /// <summary>
    /// The ember disc's face lies 0.01 inside the pipe's lip at 0.52, which keeps it visible.
    /// </summary>
    public static readonly Mesh Nozzle = Group(
        Ball(frame, 0.22f, 6),
        Lathe(Palette.Iron, 6, (0.11f, 0.1f), (0.12f, 0.36f), (0.19f, 0.52f), (0.13f, 0.52f)).Turned(90, 0, 0),
        Motifs.Disc(Palette.Ember, 0.13f, 0.02f, 6).Glowing().At(0, 0, 0.5f)
    );

    /// <summary>The head as a whole, for a picture.</summary>
    public static readonly Mesh Portrait = Group(
        HeadPiece(),
        PupilPiece().At(RightEye).Mirrored(),
        Limb(frame, AntennaSocket, AntennaSocket + Vector3.Up * 0.45f, 0.05f, 0.04f, 4),
        BeaconPiece().At(AntennaSocket + Vector3.Up * 0.5f)
    );

    /// <summary>
    /// Only the right ear is modelled; Mirrored adds the left one. The collar reaches down to -0.2,
    /// below the origin, and so hides the joint with the neck.
    /// </summary>
    static Piece HeadPiece() =>
        Group(
            Lathe(Palette.Charcoal, 8, (0.55f, -0.2f), (0.55f, 0.12f)),
            Box(shell.Darker(0.22f), 1.78f, 0.3f, 1.58f, 0.12f).At(0, 0.16f, 0),
            Box(shell, 2, 1.3f, 1.76f, 0.26f).At(0, 0.78f, 0),
            Face(),
            Crown(),
            Ear().Mirrored(),
            Back()
        );

    /// <summary>
    /// The layers rise in small steps: the frame's front at 0.95, the glass at 0.957 and the eyes
    /// at 0.965. Keep that order and the gaps, or the flat panes would vanish behind one another or
    /// flicker. The eye replaces RightEye's z, which is the pupil's pivot and lies deeper.
    /// </summary>
    static Piece Face() =>
        Group(
            Box(trim, 1.7f, 0.98f, 0.3f, 0.14f).Bent(Squarer).At(0, 0.76f, 0.8f),
            Pane(glass, 1.44f, 0.72f, 0.16f).At(0, 0.76f, 0.957f),
            Pane(light, 0.42f, 0.5f, 0.13f).Glowing().At(RightEye with { Z = 0.965f }).Mirrored(),
            Box(shell.Lighter(0.12f), 1.5f, 0.12f, 0.3f, 0.05f).At(0, 1.3f, 0.8f)
        );

    // Flattens the bevel at the front, so that the frame has room for the glass.
    static Vector3 Squarer(Vector3 corner) => corner.Z > 0.1f ? corner * new Vector3(1.1f, 1.2f, 1) : corner;

    /// <summary>
    /// The slats are centred on the ridge's top at 1.5, so half of their 0.04 shows.
    /// </summary>
    static Piece Crown() =>
        Group(
            Box(trim, 0.62f, 0.14f, 1.3f, 0.06f).At(0, 1.43f, 0.02f),
            Repeat(3, i => Box(frame, 0.36f, 0.04f, 0.07f).At(0, 1.5f, -0.42f + 0.16f * i)),
            Lathe(Palette.Gold, 6, (0.17f, 1.48f), (0.13f, 1.6f), (0, 1.64f)).Glowing(0.6f).At(0, 0, 0.36f),
            Lathe(frame, 6, (0.17f, -0.12f), (0.09f, 0.04f), (0, 0.04f)).At(AntennaSocket)
        );

    /// <summary>
    /// Built as a stack along y, each tier starting at the height where the last one ends, then
    /// tipped towards +x. The base sits 0.01 inside the head's side at x = 1.
    /// </summary>
    static Piece Ear() =>
        Group(
                Lathe(trim, 8, (0.44f, 0), (0.4f, 0.12f), (0, 0.12f)),
                Lathe(frame, 8, (0.29f, 0.12f), (0.25f, 0.22f), (0, 0.22f)),
                Lathe(light, 8, (0.12f, 0.22f), (0, 0.26f)).Glowing()
            )
            .Turned(0, 0, -90)
            .At(0.99f, 0.76f, 0);

    // The player sees the back as often as the face.
    static Piece Back() =>
        Group(
            Box(frame, 1.4f, 0.78f, 0.34f, 0.1f).At(0, 0.72f, -0.9f),
            Repeat(3, i => Box(light, 0.13f, 0.34f, 0.04f).Glowing().At(-0.44f + 0.2f * i, 0.72f, -1.07f)),
            Motifs.Disc(Palette.Gold, 0.15f, 0.08f, 6).At(0.38f, 0.66f, -1.08f)
        );

    /// <summary>
    /// The light band is 0.015 wider than the rim, or it would be hidden. The four hip balls are
    /// turned by 45 degrees onto the diagonals, at about 0.58 in both x and z.
    /// </summary>
    static Piece ChassisPiece() =>
        Group(
            Lathe(frame, 8, (0, -0.42f), (0.45f, -0.38f), (0.86f, -0.08f), (0.86f, 0.14f), (0.66f, 0.26f), (0, 0.26f)),
            Lathe(light, 8, (0.875f, -0.01f), (0.875f, 0.07f)).Glowing(),
            Ball(Palette.Charcoal, 0.28f, 6).At(0, 0, HipRadius).Around(4).Turned(0, 45, 0)
        );

    /// <summary>
    /// The ball sits 0.13 in front of its origin, so turning the mesh there swings the pupil across
    /// the eye.
    /// </summary>
    static Piece PupilPiece() => Ball(Colour.White, 0.1f, 6).Glowing().Scaled(1, 1.15f, 0.5f).At(0, 0, 0.13f);

    static Piece BeaconPiece() => Ball(beacon, 0.16f).Glowing(0.6f);

    /// <summary>A rectangle with cut corners that faces +z.</summary>
    static Piece Pane(Colour colour, float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        // These are the upper four corners, from right to left; negating them in the same order
        // gives the lower four and closes the outline. For 1.44 by 0.72 with a cut of 0.16, the
        // first is (0.72, 0.2) and its opposite (-0.72, -0.2). The cut must stay below half of
        // either side, or the corners would cross.
        Vector3[] half = [new(x, y - cut, 0), new(x - cut, y, 0), new(cut - x, y, 0), new(-x, y - cut, 0)];
        return Polygon(colour, [.. half, .. half.Select(corner => -corner)]);
    }
}
