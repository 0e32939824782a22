namespace Vantorel.Content.Models;

/// <summary>
/// A part of a model while it is being made. Every change gives a new piece, and applies about the model's origin:
/// scale, then turn, then place. A piece turns into a <see cref="Mesh"/> where one is expected.
/// </summary>
public sealed class Piece(IEnumerable<Face> faces)
{
    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.Normal != Vector3.Zero)];

    public static implicit operator Mesh(Piece piece) => new(piece.Faces);

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Bent(point => point + offset);

    public Piece Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Piece Turned(Quaternion rotation) => Bent(point => rotation * point);

    public Piece Scaled(float factor) => Scaled(factor, factor, factor);

    public Piece Scaled(float x, float y, float z)
    {
        var scaled = Bent(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? new(scaled.Faces.Select(face => face.Flipped)) : scaled;
    }

    /// <summary>The piece and its mirror image across x = 0.</summary>
    public Piece Mirrored() => Group(this, Scaled(-1, 1, 1));

    /// <summary>That many copies, evenly turned about the upright axis.</summary>
    public Piece Around(int count) => Repeat(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Visible from both sides, for leaves, sails and flags.</summary>
    public Piece TwoSided() => new(Faces.Concat(Faces.Select(face => face.Flipped)));

    public Piece Bent(Func<Vector3, Vector3> move) =>
        new(Faces.Select(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) }));

    /// <summary>Nudges each corner by up to <paramref name="amount"/>. Faces that share a corner stay joined.</summary>
    public Piece Jittered(float amount, int seed = 0) =>
        amount == 0 ? this : Bent(point => point + DiceAt(point, seed).InsideUnitSphere() * amount);

    public Piece Painted(Func<Face, Colour> paint) => new(Faces.Select(face => face with { Colour = paint(face) }));

    /// <summary>Makes each face a little lighter or darker, which keeps a large surface alive.</summary>
    public Piece Mottled(float share = 0.05f) =>
        Painted(face =>
            DiceAt(face.Centre, 0).Spread(share) is var shift && shift > 0
                ? face.Colour.Lighter(shift)
                : face.Colour.Darker(-shift)
        );

    public Piece Glowing(float glow = 1) => new(Faces.Select(face => face with { Glow = glow }));

    static Rng DiceAt(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        return new Rng((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed);
    }
}
