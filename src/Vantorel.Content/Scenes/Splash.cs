namespace Vantorel.Content.Scenes;

public static class Splash
{
    const int MapFileFlag = 0;

    public static SceneObject Build()
    {
        var group = new UiGroup();
        var splash = new NewLogoScene { canvasGroup = group, waitFlags = [false] };
        return new SceneObject(
            "",
            Stack("Canvas", Caption("Title", size: 150).Showing("Vantorel"))
                .Tagged(TagManager.CanvasRoot)
                .With(new Canvas(), group, new Image(new BoxSprite(0) { Colour = Theme.Ink })),
            new SceneObject("Loader").With(
                splash,
                new LoadMapJsonData { onComplete = () => splash.SetWaitFlagTrue(MapFileFlag) }
            )
        );
    }
}
