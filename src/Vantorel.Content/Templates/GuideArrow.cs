/*
 * Builds an arrow that glides ahead along local z from 3 to 3.7 and back every 0.9 seconds: half a
 * sine wave starts and ends at zero, so the loop has no jump.
 */
namespace Vantorel.Content.Templates;

public static class GuideArrow
{
    const float Ahead = 3;

    public static SceneObject Build() =>
        new SceneObject(
            "",
            Model("Arrow", MarkerModels.GuideArrow)
                .Looping(
                    0.9f,
                    static (arrow, t) => arrow.LocalPosition = new Vector3(0, 0.9f, Ahead + 0.7f * Scalar.Sin(t * 180))
                )
        ).With(new GuideDirrectionArrow());
}
