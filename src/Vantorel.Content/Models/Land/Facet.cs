namespace Vantorel.Content.Models;

/// <summary>A convex piece of ground, its corners clockwise from above.</summary>
public readonly record struct Facet(params Vector3[] Corners)
{
    public bool IsEmpty => Corners.Length < 3;

    public Vector3 Centre => Corners.Aggregate(Vector3.Add) / Corners.Length;

    /// <summary>The parts inside and outside the area, and the cut between them, which has the inside on its right.</summary>
    public (Facet Inside, Facet Outside, (Vector2 From, Vector2 To)? Cut) Split(Area area)
    {
        Span<float> depths = stackalloc float[Corners.Length];
        var insideCount = 0;
        for (var i = 0; i < Corners.Length; i++)
            insideCount += (depths[i] = area.Depth(Corners[i].XZ)) > 0 ? 1 : 0;
        if (insideCount == 0)
            return (new([]), this, null);
        return insideCount == Corners.Length ? (this, new([]), null) : CutAlong(depths);
    }

    public Facet Raised(Func<Vector2, float> height) =>
        new(Array.ConvertAll(Corners, corner => corner with { Y = height(corner.XZ) }));

    public IEnumerable<Face> Faces(Colour colour, float glow = 0)
    {
        for (var i = 2; i < Corners.Length; i++)
            yield return new(Corners[0], Corners[i - 1], Corners[i], colour, glow);
    }

    /// <summary>The same ground in triangles of half the size.</summary>
    public IEnumerable<Facet> Quartered() =>
        Faces(default)
            .SelectMany<Face, Facet>(face =>
            {
                var (ab, bc, ca) = ((face.A + face.B) / 2, (face.B + face.C) / 2, (face.C + face.A) / 2);
                return [new(face.A, ab, ca), new(ab, face.B, bc), new(ca, bc, face.C), new(ab, bc, ca)];
            });

    (Facet, Facet, (Vector2, Vector2)?) CutAlong(ReadOnlySpan<float> depths)
    {
        List<Vector3> inside = [];
        List<Vector3> outside = [];
        Span<Vector2> cut = stackalloc Vector2[2];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (next, isInside) = ((i + 1) % Corners.Length, depths[i] > 0);
            (isInside ? inside : outside).Add(Corners[i]);
            if (isInside == depths[next] > 0)
                continue;

            // Always measured from the inner corner, so that both facets of an edge find the very same point.
            var (inner, outer) = isInside ? (i, next) : (next, i);
            var crossing = Corners[inner].LerpTo(Corners[outer], depths[inner] / (depths[inner] - depths[outer]));
            inside.Add(crossing);
            outside.Add(crossing);
            cut[isInside ? 0 : 1] = crossing.XZ;
        }
        return (new([.. inside]), new([.. outside]), (cut[0], cut[1]));
    }
}
