namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>A <see cref="ResourceItemRoot"/> of rows that read as stock over need, with a mark for what is lacking.</summary>
    public static SceneObject CostList(out ResourceItemRoot list) =>
        Grid(2, 16).Named("Cost").With(list = new() { entryTemplate = new("Cost", CostEntry), isCountWithAll = true });

    /// <summary>A <see cref="ResourceItemRoot"/> of tiles, each an icon over an amount.</summary>
    public static SceneObject RewardList(out ResourceItemRoot list, bool hideZero = false) =>
        Grid(4, 16)
            .Named("Reward")
            .With(list = new() { entryTemplate = new("Reward", RewardEntry), isHideZero = hideZero });

    /// <summary>One such tile on its own, blank until its <c>Init</c>.</summary>
    public static SceneObject ResourceTile(out ResourceItemUI tile) => RewardEntry().As(out tile);

    /// <summary>A <see cref="ResourceItemRoot"/> of small tiles that show the kinds and no amounts.</summary>
    public static SceneObject KindList(out ResourceItemRoot list) =>
        Row(14).Named("Resources").With(list = new() { entryTemplate = new("Resource", IconEntry) });

    /// <summary>One row of a cost, for a price that stands alone.</summary>
    public static SceneObject CostEntry() =>
        Plate(
                "",
                TileFace,
                Picture("Icon", null, 92).As(out Image icon),
                Text("Count", size: 42, colour: Theme.Red.Darker(0.15f)).Wide(Length.Fill).As(out Label count),
                Mark("Ready", Glyphs.Tick, Theme.Green).As(out Image ready),
                Mark("NotReady", Glyphs.Exclamation, Theme.Red).As(out Image notReady)
            )
            .Flowing(Flow.Row, 8)
            .Sized(380, 120)
            .Padded(new(16, 0, 20, 0))
            .As(out Image background)
            .With(
                new ResourceItemUI
                {
                    bg = background,
                    itemImage = icon,
                    countText = count,
                    readyImage = ready,
                    notReadyImage = notReady,
                    isChangeTextColor = true,
                    readyColor = Theme.Ink,
                }
            );

    static SceneObject RewardEntry() =>
        Tile(TileFace, 128, Text("Count", size: 46), pulses: true).Flowing(Flow.Column, 4).Sized(168, 228).Padded(10);

    static SceneObject IconEntry() => Tile(new(28), 80, Text("Count").Hidden(), pulses: false).Sized(104);

    static SceneObject Tile(BoxSprite face, float iconSize, SceneObject count, bool pulses) =>
        Plate("", face, Picture("Icon", null, iconSize).As(out Image icon), count)
            .As(out Image background)
            .With(
                new ResourceItemUI
                {
                    bg = background,
                    itemImage = icon,
                    countText = count.Require<Label>(),
                    isDoScaleAnim = pulses,
                }
            );

    // White, to take the resource's tint; the rim sets it off from a well of the same colour.
    static BoxSprite TileFace => new(34) { Border = 4, BorderColour = Colour.White.Darker(0.1f) };

    static SceneObject Mark(string name, GlyphSprite glyph, Colour colour) =>
        Badge(name, glyph, colour, 52).Pinned(Anchor.TopRight, -10, -12).Floating().Hidden();
}
