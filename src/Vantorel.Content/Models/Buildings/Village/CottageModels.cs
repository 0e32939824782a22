/*
 * Models four cottages, each offered as a look that is made on first use and then kept, so later
 * reads share one object. Each look wraps a body method's piece in Daylit and adds a size and a
 * chimney point. Tiled and winged bodies stand on Storey, while the tall and round ones build
 * their own walls. Front fittings are placed by hand at the depth of the wall behind them, so a
 * change of wall size means moving them too.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The villagers' homes, each with an outline and a colour of its own.</summary>
public static class CottageModels
{
    /// <summary>
    /// The chimney point is the top of the stack in TiledBody: the same x and z, and 3.2 + 2.3 =
    /// 5.5 for the height. The other cottages keep the same rule, so move the point and the stack
    /// together.
    /// </summary>
    public static BuildingLook Tiled =>
        field ??= new(Daylit(TiledBody()), new(5, 4, 3.8f)) { Chimney = new(1.4f, 5.5f, -0.5f) };
    public static BuildingLook Tall =>
        field ??= new(Daylit(TallBody()), new(3.8f, 5, 3.8f)) { Chimney = new(-1, 6.6f, -0.7f) };
    public static BuildingLook Round =>
        field ??= new(Daylit(RoundBody()), new(4, 4, 4)) { Chimney = new(1.3f, 4.6f, -0.4f) };
    public static BuildingLook Winged =>
        field ??= new(Daylit(WingedBody()), new(5.6f, 4, 4.4f)) { Chimney = new(-1.7f, 5, -1.1f) };

    /// <summary>
    /// The roof sits at 2.7, where Storey ends. The small group at y = 3 is a dormer, whose roof is
    /// turned by 90 degrees to bring its gable to the front.
    /// </summary>
    static Piece TiledBody() =>
        Group(
            Storey(Limewash, 4.8f, 3.4f),
            GableRoof(Terracotta, Limewash, 4.8f, 3.4f, 1.9f).At(0, 2.7f, 0),
            Group(
                    Block(Limewash, 1.1f, 1, 1.2f),
                    Porthole(Palette.Bark, 0.33f).At(0, 0.6f, 0.6f),
                    GableRoof(Terracotta, Limewash, 1.5f, 1.3f, 0.7f).Scaled(0.8f).Turned(0, 90, 0).At(0, 1, 0)
                )
                .At(-0.6f, 3, 0.95f),
            ChimneyStack(Stone, 2.3f).At(1.4f, 3.2f, -0.5f),
            Doorway(Teal, 1, 1.75f).At(0, 0, 1.72f),
            Flowered(Teal).At(1.5f, 1, 1.7f).Mirrored(),
            ShutteredWindow(Teal).At(0, 1.2f, 2.4f).Turned(0, 90, 0).Mirrored(),
            LogPile(2, 1.2f).At(3.1f, 0, 0.6f),
            Shrub(2).At(-2.8f, 0, 1.6f),
            Path(2.8f)
        );

    /// <summary>
    /// The framed floor juts out 0.2 beyond the stone on each side, so the door is placed at z =
    /// 1.6 but the upper windows at 1.8. The roof is turned by 90 degrees, which is why its sizes
    /// are given as depth, then width.
    /// </summary>
    static Piece TallBody() =>
        Group(
            StoneBlock(Stone, 3.3f, 2.3f, 3.2f, 0.6f),
            FramedWalls(Colour.Hex(0xFFE6A8), 3.7f, 1.9f, 3.6f).At(0, 2.3f, 0),
            GableRoof(Slate.LerpTo(Palette.Friend, 0.5f), Colour.Hex(0xFFE6A8), 3.6f, 3.7f, 2.1f)
                .Turned(0, 90, 0)
                .At(0, 4.2f, 0),
            ChimneyStack(Brick, 2).At(-1, 4.6f, -0.7f),
            Doorway(Terracotta, 1, 1.7f).At(0.6f, 0, 1.6f),
            InLine(2, 1.55f, _ => Flowered(Terracotta)).At(0, 2.95f, 1.8f),
            Porthole(Palette.Bark, 0.42f).At(0, 4.8f, 1.8f),
            Lamp().At(-0.6f, 1.1f, 1.85f),
            Barrel().At(-1.3f, 0, 2.2f),
            Shrub(4).At(2.1f, 0, 1.4f),
            Path(2.7f).At(0.6f, 0, 0)
        );

    /// <summary>
    /// Posts are turned by 22.5 degrees to cover the corners of the octagon. The windows' z of 1.85
    /// is the distance to a flat side, 2 * cos 22.5°, and the turn of 45 degrees puts them on the
    /// sides next to the door's.
    /// </summary>
    static Piece RoundBody() =>
        Group(
            Masonry(Stone, Circle(8, 2.15f, 0), Circle(8, 2.1f, 0.6f)),
            Lathe(Limewash, 8, (2.1f, 0.6f), (2, 0.65f), (2, 2.7f)),
            Block(Palette.Bark, 0.22f, 2.6f, 0.22f).At(0, 0, 1.98f).Turned(0, 22.5f, 0).Around(8),
            Spire(Straw, 12, 2.55f, 2.5f).At(0, 2.6f, 0),
            ChimneyStack(Stone, 1.6f).At(1.3f, 3, -0.4f),
            Doorway(Palette.Pine, 1, 1.75f).At(0, 0, 1.9f),
            Group(Porthole(Palette.Bark, 0.42f).At(0, 1.45f, 1.85f), FlowerBox(Palette.Enemy).At(0, 0.55f, 1.85f))
                .Turned(0, 45, 0)
                .Mirrored(),
            Shrub(3).At(2.4f, 0, 0.5f),
            Sack(Palette.Enemy).At(-2.5f, 0, 0.7f),
            Path(3)
        );

    /// <summary>
    /// The main house is set back so that its front wall lies at z = 0.6, with the door just
    /// outside it at 0.62. The wing reaches from z = 0 to 2.2 and its roof back to about -0.6, so
    /// both run into the house and leave no gap.
    /// </summary>
    static Piece WingedBody()
    {
        var (roof, wall) = (Colour.Hex(0xDD7391), Limewash);
        return Group(
            Group(Storey(wall, 5.2f, 2.8f), GableRoof(roof, wall, 5.2f, 2.8f, 1.5f).At(0, 2.7f, 0)).At(0, 0, -0.8f),
            Group(
                    Storey(wall, 2.4f, 2.2f),
                    GableRoof(roof, wall, 2.8f, 2.4f, 1.3f).Turned(0, 90, 0).At(0, 2.7f, -0.3f),
                    Flowered(Plum).At(0, 1.1f, 1.1f),
                    Porthole(Palette.Bark, 0.3f).At(0, 3.1f, 1.1f)
                )
                .At(1.35f, 0, 1.1f),
            ChimneyStack(Stone, 1.8f).At(-1.7f, 3.2f, -1.1f),
            Doorway(Plum, 1, 1.75f).At(-0.7f, 0, 0.62f),
            ArchedWindow(Palette.Bark, 0.45f, 0.8f).At(-1.9f, 1, 0.6f),
            Barrel().At(-3.1f, 0, 0.3f),
            Shrub(5).At(-2.1f, 0, 1.4f),
            Path(1.7f).At(-0.7f, 0, 0)
        );
    }

    /// <summary>
    /// The stone foot takes 0.5 and the framed walls 2.2, so callers set their roofs at 2.7. The
    /// foot stands out 0.07 on each side.
    /// </summary>
    static Piece Storey(Colour wall, float width, float depth) =>
        Group(
            StoneBlock(Stone, width + 0.14f, 0.5f, depth + 0.14f, 0.5f),
            FramedWalls(wall, width, 2.2f, depth).At(0, 0.5f, 0)
        );

    static Piece Flowered(Colour shutters) =>
        Group(ShutteredWindow(shutters), FlowerBox(Palette.Blossom).At(0, -0.42f, 0));

    /// <summary>
    /// The second stone lies 0.8 further out and 0.25 to the side, and is a little smaller. Start
    /// is the z of the first one's centre, so it has to clear the front wall: 2.8 gives stones at
    /// 2.8 and 3.6.
    /// </summary>
    static Piece Path(float start) =>
        Repeat(
            2,
            i => Disc(Sandstone, 0.42f - i * 0.06f, 6).Turned(0, i * 25, 0).At(i * 0.25f, 0.05f, start + i * 0.8f)
        );
}
