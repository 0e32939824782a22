/*
 * Models an eight-sided tower as a base, three kinds of floor and a crown, which are separate so
 * that they can be stacked. Base and the floors each start from Storey, which supplies the wall
 * and the cornice, and add their own openings and cloth. The models are made once, when the class
 * is initialised, and Daylit brightens their upright faces; Portrait joins base and crown when
 * first asked for.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The tower that is raised floor by floor. The base and every floor are <see cref="FloorHeight"/> tall.</summary>
public static class BigTowerModel
{
    public const float FloorHeight = 4;
    const float Radius = 3.5f;
    /// <summary>
    /// Distance from the axis to the middle of a flat side: 3.5 * cos 22.5° is about 3.234, and the
    /// rest keeps fittings just clear of the wall. It has to follow Radius.
    /// </summary>
    const float ToWall = 3.24f;

    /// <summary>
    /// Has to stay above the models below, because static fields are set in the order they are
    /// written and Storey reads this one while Base is being made.
    /// </summary>
    static readonly Colour Cornice = Limewash;

    public static readonly BuildingLook Base = new(Daylit(GroundFloor()), new(7.4f, FloorHeight, 7.4f));

    /// <summary>To be used in turn.</summary>
    public static readonly IReadOnlyList<Mesh> Floors =
    [
        Daylit(WindowFloor()),
        Daylit(BalconyFloor()),
        Daylit(BannerFloor()),
    ];

    /// <summary>Stands on the topmost floor, or on the base.</summary>
    public static readonly Mesh Crown = Daylit(
        Group(
            Lathe(Cornice, 8, (Radius, 0), (4, 0.4f), (4, 0.7f), (0, 0.7f)),
            InLine(3, 0.95f, _ => Block(Cornice, 0.55f, 0.5f, 0.4f)).At(0, 0.7f, 3.45f).Around(8),
            Lathe(Sandstone, 8, (2.1f, 0.7f), (2.1f, 2.9f)),
            ArchedWindow(Cornice, 0.7f, 1.3f).At(0, 1.1f, 1.94f).Around(8),
            Spire(Plum, 8, 2.9f, 3.6f).At(0, 2.9f, 0),
            Ball(Palette.Gold, 0.55f, 4, 2).Scaled(1, 1.6f, 1).Glowing(0.6f).At(0, 7.3f, 0)
        )
    );

    /// <summary>The base under the crown, for icons.</summary>
    public static Mesh Portrait =>
        field ??= Group(new Piece(Base.Body.Faces), new Piece(Crown.Faces).At(0, FloorHeight, 0));

    /// <summary>
    /// The sides of the octagon face 0, 45, 90 degrees and so on, so the turn of 22.5 puts the
    /// buttresses on its corners, clear of the door and the drapes.
    /// </summary>
    static Piece GroundFloor() =>
        Group(
            Lathe(Stone, 8, (5.2f, 0), (5.2f, 0.2f), (4.7f, 0.2f), (4.7f, 0.4f), (0, 0.4f)),
            Storey(Stone),
            Prism(Sandstone, 0.7f, (0, 0), (0, 3.3f), (0.5f, 2.6f), (1, 0))
                .At(3.4f, 0.4f, 0)
                .Turned(0, 22.5f, 0)
                .Around(8),
            Doorway(Plum, 1.5f, 2.5f).At(0, 0.4f, ToWall),
            Group(
                    Drape(Plum, 1, 2).At(0, 3.2f, ToWall).Turned(0, 45, 0),
                    Flagpole(1.3f).At(1.5f, 0.2f, 4.5f),
                    Lamp().At(1.5f, 1.4f, 4.5f)
                )
                .Mirrored()
        );

    static Piece WindowFloor() =>
        Group(Storey(Sandstone), ArchedWindow(Cornice, 0.9f, 1.8f).At(0, 0.9f, ToWall).Around(8));

    static Piece BalconyFloor() =>
        Group(
            Storey(Limewash),
            Lathe(Plum, 8, (4.4f, 0), (4.4f, 0.2f), (Radius, 0.9f)),
            Porthole(Palette.Gold, 0.7f).At(0, 2.2f, ToWall).Around(8)
        );

    /// <summary>
    /// Four drapes take the sides that face along the axes, and the turn of 45 degrees gives the
    /// windows the other four.
    /// </summary>
    static Piece BannerFloor() =>
        Group(
            Storey(Sandstone),
            Drape(Plum, 1.2f, 2.5f).At(0, 3.1f, ToWall).Around(4),
            ArchedWindow(Cornice, 0.7f, 1.5f).At(0, 1, ToWall).Turned(0, 45, 0).Around(4)
        );

    /// <summary>
    /// A side is about 2.68 long, so a course of 1.2 gives 1 column and 3 rows. The cornice closes
    /// the top at exactly FloorHeight, where the next floor stands; there is no underside.
    /// </summary>
    static Piece Storey(Colour wall) =>
        Group(
            Masonry(wall, Circle(8, Radius, 0), Circle(8, Radius, FloorHeight), 1.2f),
            Lathe(Cornice, 8, (Radius + 0.25f, FloorHeight - 0.35f), (Radius + 0.25f, FloorHeight), (0, FloorHeight))
        );
}
