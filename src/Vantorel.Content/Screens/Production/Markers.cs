/*
 * Makes templates whose factory builds a new bubble at each call. The plate moves inside a Stack
 * that stays still, by 10 * sin(360t): up 10 at t = 0.25, down 10 at 0.75 and back at 0 for a
 * seamless loop.
 */
namespace Vantorel.Content.Screens;

public static class Markers
{
    /// <summary>A picture and a few words that bob over a place of the world.</summary>
    public static Template Bubble(string name, Sprite icon, string source) =>
        new(
            name,
            () =>
                Stack(
                    name,
                    Plate(
                            "Bubble",
                            new BoxSprite(40) { Colour = Theme.Cream, Lip = 8 },
                            Picture("Icon", icon, 84),
                            Text("Text", source, 34)
                        )
                        .Flowing(Flow.Row, 10)
                        .Padded(new(18, 8, 28, 16))
                        .Looping(1.6f, static (bubble, t) => bubble.LocalPosition = new(0, 10 * Scalar.Sin(t * 360), 0))
                )
        );
}
