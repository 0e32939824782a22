/*
 * Builds the splash screen: the space scene behind a canvas with the logo and version, and a
 * loader object. NewLogoScene gets the canvas's own group and the space's SpaceControl, so both
 * are made before it.
 */
namespace Vantorel.Content.Scenes;

public static class Splash
{
    /// <summary>
    /// The index into waitFlags that the map data's onComplete raises; the array needs an entry for
    /// each such index.
    /// </summary>
    const int MapFileFlag = 0;

    public static SceneObject Build()
    {
        var (space, group) = (Space.Build(), new UiGroup());
        var splash = new NewLogoScene
        {
            canvasGroup = group,
            spaceControl = space.Require<SpaceControl>(),
            waitFlags = [false],
        };
        return new SceneObject(
            "",
            space,
            Stack("Canvas", Logo.Build().Pinned(Anchor.Centre, y: 440), Version().Pinned(Anchor.Bottom, y: 44))
                .Tagged(TagManager.CanvasRoot)
                .With(new Canvas(), group),
            new SceneObject("Loader").With(
                splash,
                new LoadMapJsonData { onComplete = () => splash.SetWaitFlagTrue(MapFileFlag) }
            )
        );
    }

    static SceneObject Version() =>
        Text("Version", size: 34, colour: Theme.Cream.WithAlpha(0.75f))
            .As(out Label label)
            .With(new VersonText { text = label });
}
