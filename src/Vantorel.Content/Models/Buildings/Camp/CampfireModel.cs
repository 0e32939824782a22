/*
 * Builds a campfire as one static look: a still body of stones and logs, and glowing flames that
 * spin about the upright axis, a full turn in 360 / 160 = 2.25 seconds.
 */
using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

public static class CampfireModel
{
    /// <summary>
    /// Must stay above Look: static fields are initialised in textual order, and Look reads this
    /// one.
    /// </summary>
    static readonly Vector3 Hearth = new(0, 0.2f, 0);

    public static readonly BuildingLook Look = new(Daylit(Body()), new(1.6f, 1, 1.6f))
    {
        MovingParts = [new("Flames", Flames(), Hearth, Vector3.Up, 160)],
        Chimney = new(0, 1.4f, 0),
        Sparks = new(0, 0.7f, 0),
    };

    static Piece Body() =>
        Group(
            Disc(Palette.Charcoal, 0.8f).At(0, 0.05f, 0),
            Repeat(7, i => Boulder(Palette.Rock, 0.26f, i).At(0, 0, 0.85f).Turned(0, i * 360f / 7, 0)),
            Limb(Palette.Bark, new(0, 0.1f, 0.65f), new(0, 0.4f, 0), 0.13f, 0.1f, 4).Around(4)
        );

    static Piece Flames()
    {
        var tongue = Lathe(Palette.Gold, 5, (0.15f, 0), (0.33f, 0.35f), (0, 1.2f));
        return Group(tongue, tongue.Painted(_ => Palette.Ember).Scaled(0.65f).Turned(14, 0, 0).At(0, 0, 0.2f).Around(3))
            .Mottled(0.12f)
            .Glowing();
    }
}
