namespace Vantorel.Content.Screens;

/// <summary>The message box, the passing texts and the badge.</summary>
public static class Notices
{
    /// <summary>How far a small text rises as it goes.</summary>
    const float RiseHeight = 360;

    public static SceneObject MessageBox()
    {
        var box = Dialog(
            out var title,
            Paragraph("Des").Inset(new(0, 20)).As(out Label des),
            PrimaryButton("CloseBtn", "确定").As(out var close)
        );
        close.Does(box.Add(new TipsUi { titleText = title, desText = des }).Close);
        return box;
    }

    /// <summary>
    /// News of the island. They stand in front of every dialog and clear of its card, and a dialog that opens puts them
    /// away.
    /// </summary>
    public static SceneObject Banners(UiManager ui) =>
        Column(
                20,
                Banner("FloatText", Theme.Smoke, Caption("Text", size: 44, wraps: true).As(out ui.floatText)),
                Banner(
                        "IslandLevelWarning",
                        Theme.Red,
                        Caption("Text", "岛屿等级高于机器人等级，小心！", 40, wraps: true)
                    )
                    .As(out ui.islandLevelWarrning)
            )
            .Named(nameof(Banners))
            .Wide(700)
            .Pinned(Anchor.Centre, 0, 560)
            .With(new ClearOfDialogs());

    /// <summary>They rise below the middle, where a message box has no title to cover, and clear of other cards.</summary>
    public static SceneObject LittleTextRoot() =>
        Stack("LittleFloatTexts")
            .Wide(960)
            .Pinned(Anchor.Centre, 0, -600)
            .With(new ClearOfDialogs { rise = RiseHeight });

    public static SceneObject LittleText()
    {
        var (group, little) = (new UiGroup(), new LittleFloatText());
        var background = Plate("Background", Theme.Ink.Darker(0.7f).WithAlpha(0.9f), 36).Floating().As(out Image plate);
        var rising = Stack("Rising", background, Caption("Text", wraps: true).As(out Label text))
            .With(
                group,
                new TextBackground
                {
                    text = text,
                    backgroundImage = plate,
                    offset = new(56, 22),
                }
            );
        var rise = new Clip("Rise", 2.4f, Rise) { Signals = [(1, little.Despawn)] };
        return Stack("", rising).With(little, new Animator(rise) { OnRealTime = true });

        void Rise(float t)
        {
            rising.LocalPosition = new Vector3(0, RiseHeight * t, 0);
            group.Opacity = Scalar.InverseLerp(0, 0.06f, t) * Scalar.InverseLerp(1, 0.75f, t);
        }
    }

    public static SceneObject RedDot() =>
        Plate("", Rimmed(Theme.Red))
            .Sized(44)
            .Pinned(Anchor.TopRight, -14, -14)
            .Floating()
            .With(new RedPoint(), new ScaleAnimation { minScale = 0.95f, maxScale = 1.12f });

    static SceneObject Banner(string name, Colour colour, SceneObject text) =>
        Plate(name, colour, 44, text).Padded(new(32, 18)).PoppingIn().Hidden();
}
