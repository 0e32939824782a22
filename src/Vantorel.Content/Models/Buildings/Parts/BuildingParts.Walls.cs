/*
 * Makes walls and platforms whose surfaces are split into stones or boards. Tiles does the
 * splitting for one quad; Masonry runs it round a ring of corners, and StoneBlock, Decking and
 * BoardWalls build on these two. FourWalls and Corners place a piece on the sides or corners of an
 * oblong, and Fitting turns a length into a whole number of parts for the rest of the kit.
 */
namespace Vantorel.Content.Models;

static partial class BuildingParts
{
    const float ShadeSpread = 0.12f;

    /// <summary>Cuts a quad, whose foot runs from a to b, into staggered cells of slightly different shades.</summary>
    public static Piece Tiles(Colour colour, int columns, int rows, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // The seed comes from two opposite corners, so a quad gets the same shades on each build
        // while quads elsewhere usually differ. A front wall 2 high with its face at z = 1.5 gives
        // 2 * 1543 + 3 * 389 = 4253.
        var dice = new Rng((int)Vector3.Dot(a + c, new(7919, 1543, 389)));
        // Odd rows hold one more cell and start half a cell early, so that upright joints do not
        // line up. With 4 columns, row 1 has 5 cells that start at -0.5 to 3.5, and On is asked
        // for points just beyond both ends. A single row, as for boards, has no stagger.
        return Repeat(rows, row => Repeat(columns + row % 2, column => Cell(row, column - row % 2 / 2f)));

        Piece Cell(int row, float column)
        {
            var shift = dice.Spread(ShadeSpread);
            var shade = shift > 0 ? colour.Lighter(shift) : colour.Darker(-shift);
            return Polygon(shade, On(column, row), On(column + 1, row), On(column + 1, row + 1), On(column, row + 1));
        }

        // Finds the point along the foot and along the head, then goes up between them, so leaning
        // and tapering quads work too. The parameters are floats to keep row / rows from being a
        // whole-number division.
        Vector3 On(float column, float row) =>
            a.LerpTo(b, column / columns).LerpTo(d.LerpTo(c, column / columns), row / rows);
    }

    /// <summary>Courses of stone between two rings.</summary>
    public static Piece Masonry(Colour colour, Vector3[] lower, Vector3[] upper, float course = 0.8f) =>
        Repeat(
            lower.Length,
            i =>
            {
                var next = (i + 1) % lower.Length;
                // Stones are about twice as wide as they are high. A side of 3.3 with a course of
                // 0.6 gives 2.75, so 3 columns.
                var columns = Fitting(Vector3.Distance(lower[i], lower[next]), course * 2);
                var rows = Fitting(upper[i].Y - lower[i].Y, course);
                // The corners go along the foot and back along the head, which faces the quad
                // outwards for rings in the order of Oblong and Circle. Both rings need the same
                // number of corners, as upper is indexed by lower's length.
                return Tiles(colour, columns, rows, lower[i], lower[next], upper[next], upper[i]);
            }
        );

    public static Piece StoneBlock(Colour colour, float width, float height, float depth, float course = 0.8f) =>
        Group(
            Masonry(colour, Oblong(width, depth, 0), Oblong(width, depth, height), course),
            Polygon(colour.Lighter(0.1f), Oblong(width, depth, height))
        );

    /// <summary>A platform of boards that run along x.</summary>
    public static Piece Decking(float width, float depth, float thickness = 0.2f)
    {
        // Starting at corner 1 makes the columns step along z, so each board spans the full width
        // in x. A depth of 1.1 gives 2 boards.
        var top = Oblong(width, depth, thickness);
        return Group(
            Loft(Palette.Bark, Oblong(width, depth, 0), top),
            Tiles(Palette.Timber, Fitting(depth, 0.45f), 1, top[1], top[2], top[3], top[0])
        );
    }

    /// <summary>Four walls of upright boards.</summary>
    public static Piece BoardWalls(Colour colour, float width, float height, float depth) =>
        FourWalls(
            width,
            depth,
            length =>
                Tiles(
                    colour,
                    Fitting(length, 0.5f),
                    1,
                    new(-length / 2, 0, 0),
                    new(length / 2, 0, 0),
                    new(length / 2, height, 0),
                    new(-length / 2, height, 0)
                )
        );

    /// <summary>Four plastered walls in a timber frame.</summary>
    public static Piece FramedWalls(Colour plaster, float width, float height, float depth) =>
        Group(
            Block(plaster, width, height, depth),
            Corners(width - 0.15f, depth - 0.15f, Block(Palette.Bark, 0.32f, height, 0.32f)),
            FourWalls(
                width,
                depth,
                length =>
                    Group(
                        Patch(Palette.Bark, length, 0.18f).At(0, 0, 0.03f),
                        Patch(Palette.Bark, length, 0.2f).At(0, height - 0.2f, 0.03f),
                        Patch(Palette.Bark, 0.14f, 0.9f)
                            .Turned(0, 0, 45)
                            .At(length / 2, height - 0.75f, 0.02f)
                            .Mirrored()
                    )
            )
        );

    /// <summary>A square platform with merlons round its edge.</summary>
    public static Piece Battlements(Colour colour, float width, float depth) =>
        Group(
            Block(colour, width, 0.4f, depth),
            Polygon(colour.Darker(0.22f), Oblong(width - 0.9f, depth - 0.9f, 0.42f)),
            FourWalls(
                width - 0.5f,
                depth - 0.5f,
                length =>
                {
                    // Merlons start at the left end and stop one step short of the right, where
                    // the next wall's first one fills the corner. A length of 4.4 gives 4, at
                    // -2.2, -1.1, 0 and 1.1.
                    var count = Fitting(length, 1.1f);
                    return Repeat(
                        count,
                        i => Block(colour, 0.5f, 0.5f, 0.5f).At(length * i / count - length / 2, 0.4f, 0)
                    );
                }
            )
        );

    /// <summary>Sets a piece, made for the length of the wall, on each side of an oblong, facing out.</summary>
    public static Piece FourWalls(float width, float depth, Func<float, Piece> make) =>
        Group(make(width).At(0, 0, depth / 2), make(depth).At(0, 0, width / 2).Turned(0, 90, 0)).Around(2);

    /// <summary>
    /// Width and depth are measured between the centres of the copies, which are moved but not
    /// turned.
    /// </summary>
    public static Piece Corners(float width, float depth, Piece piece) =>
        Group(Oblong(width, depth, 0).Select(piece.At));

    /// <summary>
    /// Rounds to the nearest count, so parts come out a little larger or smaller than asked: 2.7 at
    /// 0.5 each gives 5. The minimum of 1 keeps callers, which divide by the result, from dividing
    /// by zero.
    /// </summary>
    static int Fitting(float length, float each) => Math.Max(1, (int)MathF.Round(length / each));
}
