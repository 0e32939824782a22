/*
 * Makes hexagons and simple primitives and keeps each in a static cache, so callers that ask for
 * the same shape share one mesh. A hexagon is two fans of six triangles, one above the other, and
 * the prism adds side triangles that refer to the fans' vertices by number. Primitives are chosen
 * by type and made by the shared shape helpers.
 */
using static Vantorel.Content.Models.Shapes;

namespace Vantorel.Toolbox.Grids;

/// <summary>
/// A value added here needs a case in Primitive, which throws for a type it does not know.
/// </summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    Plane,
    Quad,
}

/// <summary>White meshes for cells, about their origin, each made when it is first asked for.</summary>
public static class ProceduralMesh
{
    const int Corners = 6;
    const int RoundSides = 16;

    static readonly Dictionary<PrimitiveType, Mesh> primitives = [];

    // The corners of the upper fan are 1 to 6; those of the lower, which run the other way round, 8 to 13.
    // csharpier-ignore
    static readonly (int A, int B, int C)[] prismSides =
    [
        (13, 1, 6), (12, 2, 1), (11, 3, 2), (10, 4, 3), (9, 5, 4), (8, 6, 5),
        (8, 13, 6), (9, 8, 5), (10, 9, 4), (11, 10, 3), (12, 11, 2), (13, 12, 1),
    ];

    static Mesh? _hexagonPlaneMesh;
    static Mesh? _hexagonMesh;

    /// <summary>A flat hexagon of radius 1 that shows from both sides.</summary>
    public static Mesh GetHexagonPlaneMesh() => _hexagonPlaneMesh ??= Hexagon(height: 0, sides: []);

    /// <summary>A prism of radius 1 and height 1.</summary>
    public static Mesh GetHexagonMesh() => _hexagonMesh ??= Hexagon(height: 1, prismSides);

    public static Mesh GetPrimitiveMesh(PrimitiveType type)
    {
        if (primitives.TryGetValue(type, out var mesh))
            return mesh;

        mesh = Primitive(type, Colour.White);
        Log.Debug($"Made the primitive mesh {type}");
        // Stored only once the mesh is made, so a type that throws leaves nothing in the cache.
        return primitives[type] = mesh;
    }

    /// <summary>
    /// The capsule is a ball of radius 0.5 whose upper and lower points move 0.5 further out, which
    /// makes it 2 high. The quad's corners are halved to give a side of 1, while the plane's side
    /// is 10.
    /// </summary>
    static Mesh Primitive(PrimitiveType type, Colour colour) =>
        type switch
        {
            PrimitiveType.Sphere => Ball(colour, 0.5f, RoundSides, RoundSides / 2),
            PrimitiveType.Capsule => Ball(colour, 0.5f, RoundSides, RoundSides / 2 + 1)
                .Bent(point => point + Vector3.Up * MathF.CopySign(0.5f, point.Y)),
            PrimitiveType.Cylinder => Limb(colour, Vector3.Down, Vector3.Up, 0.5f, 0.5f, RoundSides),
            PrimitiveType.Cube => Box(colour, 1, 1, 1),
            PrimitiveType.Plane => Polygon(colour, new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)),
            PrimitiveType.Quad => Polygon(colour, new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0))
                .Scaled(0.5f),
            _ => throw new ArgumentException($"There is no primitive {type}."),
        };

    static Mesh Hexagon(float height, (int A, int B, int C)[] sides)
    {
        // The order fixes the numbers that prismSides uses: 0 is the upper centre and 7 the lower
        // one. The opposite turns make the two fans face opposite ways, which is what shows the
        // flat hexagon from both sides.
        Vector3[] vertices = [.. Fan(Vector3.Up * height / 2, turn: 1), .. Fan(Vector3.Down * height / 2, turn: -1)];
        (int A, int B, int C)[] triangles = [.. FanTriangles(0), .. FanTriangles(Corners + 1), .. sides];
        return new(triangles.Select(at => new Face(vertices[at.A], vertices[at.B], vertices[at.C], Colour.White)));
    }

    /// <summary>
    /// Corner 1 stands at 60 degrees and corner 6 at 360, on +z. With turn -1 the first corner is
    /// at -60, so vertex 8 lies below vertex 5.
    /// </summary>
    static IEnumerable<Vector3> Fan(Vector3 centre, int turn) =>
        Enumerable
            .Range(1, Corners)
            .Select(corner => centre + Quaternion.Euler(0, 360f / Corners * corner * turn, 0) * Vector3.Forward)
            .Prepend(centre);

    /// <summary>
    /// The first triangle joins the last corner to the first and closes the ring: centre 7 gives
    /// (7, 13, 8), then (7, 8, 9).
    /// </summary>
    static IEnumerable<(int, int, int)> FanTriangles(int centre) =>
        Enumerable.Range(0, Corners).Select(i => (centre, centre + (i == 0 ? Corners : i), centre + i + 1));
}
