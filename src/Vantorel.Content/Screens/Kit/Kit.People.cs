namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>A <see cref="HumanImageItem"/>: a portrait over a number, blank until its <c>Init</c>.</summary>
    public static SceneObject PersonTile(HumanType type, out HumanImageItem item) =>
        Plate(
                type.ToString(),
                TileFace with
                {
                    Colour = Theme.Parchment,
                    BorderColour = Theme.Groove,
                },
                Picture("Portrait", null, 148).As(out Image portrait),
                Text("Count", size: 46).As(out Label count)
            )
            .Flowing(Flow.Column, 0)
            .Sized(168, 228)
            .Padded(10)
            .With(
                item = new HumanImageItem
                {
                    humanType = type,
                    humanImage = portrait,
                    countText = count,
                }
            );
}
