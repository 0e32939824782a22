/*
 * Creates the ad layer, which is a sheet carrying the ad managers over a placeholder dialog, and a
 * hidden busy sheet with a turning glyph. Service takes the PlaceholderAds component out of the
 * dialog and passes it to OpenMediationManager as the service to use.
 */
namespace Vantorel.Content.Screens;

public static class AdScreens
{
    /// <summary>The managers, over the placeholder. An operator gives them a real <see cref="IAdService"/> here.</summary>
    public static SceneObject Service() =>
        Sheet("Ads", Placeholder().As(out PlaceholderAds placeholder))
            .With(new AdsManager(), new OpenMediationManager(placeholder), new UmengManager(), new ToponAds());

    /// <summary>
    /// Catches the pointer over the whole sheet, so the controls beneath cannot be pressed while it
    /// is shown.
    /// </summary>
    public static SceneObject Spinner() =>
        Sheet(
                "NetLoading",
                Plate(
                        "Plate",
                        Theme.Smoke,
                        48,
                        Picture("Glyph", Glyphs.Turn, 110).With(new Rotate { rotateSpeed = -360 })
                    )
                    .Sized(200)
            )
            .CatchingPointer()
            .Hidden();

    static SceneObject Placeholder()
    {
        var screen = Dialog(
            "广告占位",
            Plate(
                    "Screen",
                    Theme.Ink,
                    36,
                    Picture("Gift", new ModelSprite(IconModels.Gift), 260),
                    Caption("Countdown", size: 150).Wide(160).As(out Label countdown)
                )
                .Flowing(Flow.Row, 40)
                .Sized(Length.Fill, 440),
            Paragraph("Des", "此处为视频广告的位置。"),
            Note("Note", "倒计时结束即可获得奖励，提前关闭则无法获得。")
        );
        // Service takes this component back from the returned object, so it has to be attached
        // here.
        return screen.With(new PlaceholderAds { countdownText = countdown }).AsFixedPanel("AdPlaceholder");
    }
}
