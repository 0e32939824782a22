namespace Vantorel.Content.Models;

/// <summary>The few forms that every model is made of. A model stands on y = 0 and faces +z.</summary>
public static class Shapes
{
    public static Piece Group(params IEnumerable<Piece> pieces) => new(pieces.SelectMany(piece => piece.Faces));

    public static Piece Repeat(int count, Func<int, Piece> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A scene object that shows a mesh.</summary>
    public static SceneObject Model(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material));

    /// <summary>A flat convex polygon, seen from the side where its corners run clockwise.</summary>
    public static Piece Polygon(Colour colour, params Vector3[] corners) =>
        new(
            Enumerable
                .Range(2, corners.Length - 2)
                .Select(i => new Face(corners[0], corners[i - 1], corners[i], colour))
        );

    /// <summary>A profile, given from the bottom up, spun about the upright axis. A radius of 0 closes an end.</summary>
    public static Piece Lathe(Colour colour, int sides, params (float Radius, float Height)[] profile)
    {
        return Repeat(
            profile.Length - 1,
            ring =>
                Repeat(
                    sides,
                    side =>
                        Polygon(colour, On(ring, side), On(ring, side + 1), On(ring + 1, side + 1), On(ring + 1, side))
                )
        );

        Vector3 On(int ring, int side)
        {
            var angle = 360 * (side % sides + 0.5f) / sides;
            var (radius, height) = profile[ring];
            return new(Scalar.Sin(angle) * radius, height, Scalar.Cos(angle) * radius);
        }
    }

    /// <summary>A closed, tapering rod between two points.</summary>
    public static Piece Limb(Colour colour, Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6)
    {
        var length = Vector3.Distance(from, to);
        return Lathe(colour, sides, (0, 0), (fromRadius, 0), (toRadius, length), (0, length))
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At(from);
    }

    /// <summary>A faceted ball about the origin.</summary>
    public static Piece Ball(Colour colour, float radius, int sides = 7, int rings = 4)
    {
        var latitudes = Enumerable.Range(0, rings + 1).Select(ring => 180f * ring / rings);
        return Lathe(colour, sides, [.. latitudes.Select(at => (MathF.Round(Scalar.Sin(at), 4), -Scalar.Cos(at)))])
            .Scaled(radius);
    }

    /// <summary>A box about the origin: 12 triangles, or 44 with its edges cut off by a bevel.</summary>
    public static Piece Box(Colour colour, float width, float height, float depth, float bevel = 0)
    {
        return Group(
            Loft(colour, Rim(-height / 2, bevel), Rim(bevel - height / 2, 0)),
            Loft(colour, Rim(bevel - height / 2, 0), Rim(height / 2 - bevel, 0)),
            Loft(colour, Rim(height / 2 - bevel, 0), Rim(height / 2, bevel)),
            Polygon(colour, Rim(height / 2, bevel)),
            Polygon(colour, [.. Rim(-height / 2, bevel).Reverse()])
        );

        Vector3[] Rim(float y, float inset)
        {
            var (x, z, cut) = (width / 2 - inset, depth / 2 - inset, bevel - inset);
            Vector3[] half = [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z)];
            return [.. half, .. half.Select(corner => new Vector3(-corner.X, y, -corner.Z))];
        }
    }

    /// <summary>A convex outline in x and y, clockwise with x to the right, given a depth about z = 0.</summary>
    public static Piece Prism(Colour colour, float depth, params (float X, float Y)[] outline)
    {
        Vector3[] near = [.. outline.Select(corner => new Vector3(corner.X, corner.Y, -depth / 2))];
        Vector3[] far = [.. near.Select(corner => corner with { Z = depth / 2 })];
        return Group(Polygon(colour, near), Loft(colour, far, near), Polygon(colour, [.. far.Reverse()]));
    }

    /// <summary>The skin between two closed rings of as many corners, each clockwise when seen from the upper one.</summary>
    public static Piece Loft(Colour colour, Vector3[] lower, Vector3[] upper) =>
        Repeat(
            lower.Length,
            i => Polygon(colour, lower[i], lower[(i + 1) % lower.Length], upper[(i + 1) % lower.Length], upper[i])
        );
}
