using static Vantorel.Content.Models.BuildingParts;

namespace Vantorel.Content.Models;

/// <summary>The robot's rocket, about 3 long, made about its middle with its nose towards +z.</summary>
public static class SpaceshipModel
{
    public static readonly Vector3 Exhaust = new(0, 0, -1.4f);

    public static readonly Mesh Body = Group(
            Lathe(Palette.Steel, 8, (0, -1.3f), (0.45f, -1.4f), (0.32f, -1.05f)),
            Lathe(Palette.Snow, 10, (0, -1.1f), (0.45f, -1.1f), (0.68f, -0.4f), (0.7f, 0.3f), (0.52f, 0.95f)),
            Lathe(Palette.Robot, 10, (0.52f, 0.95f), (0.3f, 1.35f), (0, 1.65f)),
            Prism(Palette.Robot, 0.12f, (0.45f, -1), (0.62f, -0.1f), (1.2f, -0.8f), (1.25f, -1.5f))
                .Turned(0, 90, 0)
                .Around(3),
            Group(Hoop(Palette.Steel, 0.32f, 0.12f, 8), Ball(Glass, 0.3f, 8, 3).Scaled(1, 0.6f, 1).Glowing(0.7f))
                .Turned(90, 0, 0)
                .At(0, 0.35f, -0.66f)
        )
        .Turned(90, 0, 0);

    /// <summary>Made about <see cref="Exhaust"/>, so that stretching it along z makes it flicker.</summary>
    public static readonly Mesh Flame = Lathe(Palette.Gold, 6, (0.25f, 0), (0.38f, 0.35f), (0, 1.5f))
        .Painted(face => face.Centre.Y < 0.35f ? Lamplight : Palette.Ember)
        .Mottled(0.2f)
        .Glowing()
        .Turned(-90, 0, 0);
}
