namespace Vantorel.Content.Screens;

/// <summary>The pieces that the panels of the producing buildings have in common.</summary>
public static class ProductionParts
{
    /// <summary>A level over the bar of its experience.</summary>
    public static SceneObject Experience(out Label level, out Slider bar, out Label caption, out SceneObject highest) =>
        Column(
                12,
                Row(16, Text("Level", size: 46).As(out level), Tag("MaxLevel", "已满级", Theme.Blue).As(out highest)),
                Bar("Experience", Theme.Green, 44, Caption("Caption", size: 28).As(out caption)).As(out bar)
            )
            .Wide(Length.Fill);

    /// <summary>A word on a coloured pill, hidden until it applies.</summary>
    public static SceneObject Tag(string name, string source, Colour colour) =>
        Plate(name, colour, Round, Text("Text", source, 34, Colour.White)).Padded(new(24, 8)).Hidden();

    public static SceneObject Figure(string source, out Label value) => Entry(source, Text("Value").As(out value));

    /// <summary>What goes in, an arrow under an optional remark, and what comes out.</summary>
    public static SceneObject Recipe(SceneObject input, SceneObject output, params IEnumerable<SceneObject> remark) =>
        Row(24, input, Column(0, [.. remark, Picture("Arrow", Glyphs.Onward, 76, Theme.FaintInk)]).Wide(190), output)
            .Named(nameof(Recipe));

    public static SceneObject ResourcePicture(ResourcesType type, float size) =>
        Picture(type.ToString(), ResourceLooks.Icon(type), size);

    /// <summary>The bar of a wait, with the time that is left on it.</summary>
    public static SceneObject WaitBar(out Slider bar, out Label time) =>
        Bar("Wait", Theme.Gold, 64, Caption("Time", size: 38).As(out time)).As(out bar);

    /// <summary>The view in which a load is chosen, with its parts. The hints say why one is refused.</summary>
    public static SceneObject LoadingView(
        string confirm,
        out ConversionPanel.LoadingView parts,
        out Button back,
        params IEnumerable<SceneObject> hints
    )
    {
        var view = View(
            "LoadingView",
            Well(
                Recipe(ResourceTile(out var input), ResourceTile(out var output)),
                Figure("所需时间", out var time),
                Row(16, [Tag("NotEnough", "资源不足", Theme.Red).As(out var notEnough), .. hints])
                    .Pinned(Anchor.Bottom, 0, -34)
                    .Floating()
            ),
            Note("Tips", "拖动滑块，选择数量。").Inset(new(0, 14, 0, 0)),
            DragBar("Amount").As(out Slider slider),
            ButtonPair(BackButton().As(out back), PrimaryButton("ConfirmButton", confirm).As(out AnimatedButton load))
        );
        parts = new()
        {
            setRes = view,
            notEnough = notEnough,
            setResSlider = slider,
            loadTimeText = time,
            inputRes = input,
            outputRes = output,
            setResButton = load,
        };
        return view.Hidden();
    }

    /// <summary>Points the controls of the loading view at its panel, whose confirmation is the load.</summary>
    public static void PointLoadingView(ConversionPanel panel, Button back, Action load)
    {
        back.Clicked += () => panel.ShowLoadingView(false);
        panel.setResButton.Clicked += load;
        panel.setResSlider.Changed += _ => panel.ChangeSetCountText();
    }
}
