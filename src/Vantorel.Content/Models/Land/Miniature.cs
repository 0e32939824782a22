/*
 * Builds a simplified island for the world map by stacking flat slabs, one for the sand and one
 * per turf colour, and standing the larger landmarks and a sketch of each tree on them. All of it
 * is assembled in the terrain's own units and shrunk once at the end, so sizes here are those
 * before shrinking. Turf slabs and standing pieces take their heights from one formula, which
 * keeps the pieces on the ground.
 */
namespace Vantorel.Content.Models;

/// <summary>An island as the world map shows it: about one unit in radius, with its heights and its trees enlarged.</summary>
public static class Miniature
{
    const float Scale = 1 / 38f;
    const float Cell = 8;
    const float Steepening = 1.7f;
    const float TreeSize = 4.2f;
    const float LargeLandmark = 4;

    /// <summary>
    /// The index into turfs also picks the terrain level, so there must be a level for every
    /// colour.
    /// </summary>
    public static Mesh Of(
        Terrain terrain,
        Biome biome,
        Colour[] turfs,
        Landmark[] landmarks,
        IEnumerable<(Mesh Model, Vector2 Spot)> trees
    ) =>
        Group(
                Slab(terrain.Dry.Grown(1), 0.5f, biome.Sand, biome.Sand.Darker(0.1f)),
                Repeat(turfs.Length, level => Slab(terrain.Levels[level], TopOf(level), turfs[level], biome.Cliff)),
                Group(
                    landmarks
                        .Where(landmark => landmark.Radius >= LargeLandmark)
                        .Select(landmark =>
                            Standing(landmark.Model().Scaled(1.2f, Steepening, 1.2f), terrain, landmark.Centre)
                        )
                ),
                Group(trees.Select(tree => Standing(Sketch(tree.Model).Scaled(TreeSize), terrain, tree.Spot)))
            )
            .Scaled(Scale);

    /// <summary>
    /// Level 0 comes out at (1.2 + 0.6) * 1.7 = 3.06 and level 1 at 7.48.
    /// </summary>
    static float TopOf(int level) => (Terrain.HeightOf(level) + 0.6f) * Steepening;

    static Piece Standing(Piece model, Terrain terrain, Vector2 spot) =>
        model.At(spot.OnGround(TopOf(terrain.LevelAt(spot))));

    /// <summary>A tree in about 20 triangles, in the colour that shows most from above.</summary>
    static Piece Sketch(Mesh tree)
    {
        var leaves = tree.Faces.Where(face => face.Normal.Y > 0.2f).MaxBy(Vividness);
        // A triangle's centre lies a third of the way up, so a last tier 1.3 high leaves 0.87
        // below the summit and counts as pointed, while one 0.6 high leaves 0.4 and does not.
        var isPointed = tree.Bounds.Max.Y - tree.Faces.Max(face => face.Centre.Y) > 0.6f;
        return Group(
            Lathe(Palette.Bark, 4, (0.35f, -0.5f), (0.25f, 1.4f)),
            isPointed
                ? Lathe(leaves.Colour, 6, (1.3f, 0.7f), (0, 4.2f))
                : Lathe(leaves.Colour, 5, (0.9f, 1.1f), (1.35f, 2.5f), (0, 3.5f))
        );
    }

    static float Vividness(Face face)
    {
        var (r, g, b, _) = face.Colour;
        var chroma = MathF.Max(r, MathF.Max(g, b)) - MathF.Min(r, MathF.Min(g, b));
        // The cross product's Y is twice the area seen from above. Squaring the chroma lets a
        // small vivid face beat a larger dull one: 0.6² * 1 = 0.36 against 0.2² * 5 = 0.2.
        return chroma * chroma * Vector3.Cross(face.B - face.A, face.C - face.A).Y;
    }

    static Piece Slab(Area area, float height, Colour top, Colour side)
    {
        List<Face> faces = [];
        for (var z = -Terrain.Reach; z < Terrain.Reach; z += Cell)
        {
            for (var x = -Terrain.Reach; x < Terrain.Reach; x += Cell)
            {
                var (near, far) = (new Vector3(x, height, z), new Vector3(x + Cell, height, z + Cell));
                Add(new(near, near with { Z = far.Z }, far));
                Add(new(near, far, near with { X = far.X }));
            }
        }
        return new(faces);

        void Add(Facet triangle)
        {
            // Only a triangle that the area's edge crosses has a cut, and there a wall closes the
            // slab's side.
            var (inside, _, cut) = triangle.Split(area);
            faces.AddRange(inside.Faces(top));
            if (cut is var (from, to))
                faces.AddRange(
                    new Facet(to.OnGround(), to.OnGround(height), from.OnGround(height), from.OnGround()).Faces(side)
                );
        }
    }
}
