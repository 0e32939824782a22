/*
 * Builds a hidden sheet in the colour of the sea that catches the pointer while shown. Its caption
 * goes to ui.loadingText, so the text can be changed later.
 */
namespace Vantorel.Content.Screens;

/// <summary>What covers a journey and the start of a battle.</summary>
public static class LoadingScreen
{
    public static SceneObject Build(UiManager ui) =>
        Sheet(
                "LoadingPanel",
                Column(36, Lagoon(), Bar("Progress", Theme.Gold, 52), Caption("Text", size: 48).As(out ui.loadingText))
                    .Wide(680)
            )
            .With(new Image(new BoxSprite(0) { Colour = Palette.Sea }))
            .CatchingPointer()
            .Hidden();

    static SceneObject Lagoon() =>
        Plate(
                "Lagoon",
                Palette.Shallows.WithAlpha(0.45f),
                Round,
                Picture("Icon", new ModelSprite(IconModels.Map), 360).Looping(1.2f, Bob)
            )
            .Sized(520);

    /// <summary>
    /// As t goes from 0 to 1 the sine makes one whole turn: 18 at a quarter, -18 at three quarters
    /// and 0 at both ends, so the loop repeats without a jump.
    /// </summary>
    static void Bob(SceneObject icon, float t) => icon.LocalPosition = new Vector3(0, 18 * Scalar.Sin(t * 360), 0);
}
