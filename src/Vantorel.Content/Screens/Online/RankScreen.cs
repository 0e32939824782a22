/*
 * Builds the leaderboard dialog, with a chooser for stepping between boards, a heading, a recycled
 * list and the player's own row beneath it. Build makes the list and its scroller first, lays out
 * the dialog around them and gives the parts to RankPanel, which answers the left and right
 * buttons. The heading, the list rows and the player's own row all go through Columns, so their
 * edges follow the same widths.
 */
namespace Vantorel.Content.Screens;

public static class RankScreen
{
    const float RowHeight = 112;
    /// <summary>
    /// Seven and a half rows, 7.5 × 112 = 840, so the last visible row is cut in half while the
    /// list stands at its top, a sign that more follows.
    /// </summary>
    const float ListHeight = 7.5f * RowHeight;
    const float PlaceWidth = 160;
    const float ValueWidth = 170;

    /// <summary>The ranks are reached from the settings, and their close button goes back there.</summary>
    public static SceneObject Build(UiManager ui)
    {
        // The list receives a factory and not finished rows. Its cells are reused for other
        // entries, so whatever a cell shows has to be set again for each entry.
        var list = RowList("List", ListHeight, RowHeight, () => Cell(Colour.White));
        var scroller = list.Add(new RankRecyclableScroller { view = list.Require<RecyclingList>() });
        var dialog = Dialog(
            "排行榜",
            BoardChooser(out var left, out var des, out var right),
            Well(Heading(out var valueName), Rows(list, out var loading, out var empty)).Padded(new(22, 22, 0, 22)),
            Cell(Theme.Gold.Lighter(0.45f)).Named("Self").Inset(new(22, 0)).As(out RankCell own),
            Sheet("StopTouch").With(new Image()).As(out Image stopTouch)
        );
        var panel = new RankPanel
        {
            rankRecyclableScroller = scroller,
            desText = des,
            valueNameText = valueName,
            selfRank = own,
            Loading = loading,
            emptyNote = empty,
            stopTouch = stopTouch,
        };
        left.Does(panel.OnLeftButtonClick);
        right.Does(panel.OnRightButtonClick);
        // The settings panel is looked up when the player goes back, not now, so it may be
        // assigned after this screen is built.
        return dialog.With(panel).AsFixedPanel("RankPanel", back: () => ui.settingsPanel.Open());
    }

    static SceneObject BoardChooser(out SceneObject left, out Label des, out SceneObject right) =>
        Row(
                16,
                GlyphButton("Left", Glyphs.Back, Theme.Blue, 96).As(out left),
                Text("Des", size: 50).Wide(Length.Fill).As(out des),
                GlyphButton("Right", Glyphs.Forward, Theme.Blue, 96).As(out right)
            )
            .Wide(Length.Fill);

    /// <summary>
    /// The list, the busy mark and the empty note share one place. Neither of the last two is
    /// hidden here, so RankPanel, which receives both, has to decide which is seen.
    /// </summary>
    static SceneObject Rows(SceneObject list, out SceneObject loading, out SceneObject empty) =>
        Stack(
                "Rows",
                list,
                Busy("Loading", "加载中", out _).As(out loading),
                Note("Empty", "还没有人上榜").As(out empty)
            )
            .Wide(Length.Fill);

    /// <summary>
    /// The well around it pads three sides by 22 and the fourth by 0, and this inset makes up the
    /// 22 on that fourth side. The value column starts without text, as its label is handed out for
    /// RankPanel to fill.
    /// </summary>
    static SceneObject Heading(out Label valueName) =>
        Columns(
                Text("Place", "名次", 32, Theme.FaintInk),
                Stack("Name").With(Lettering(32, Theme.FaintInk, Anchor.Left, "玩家")),
                Stack("Value").With(valueName = Lettering(32, Theme.FaintInk, Anchor.Right))
            )
            .Inset(new(0, 0, 22, 0));

    /// <summary>
    /// Serves both the list rows and the player's own row, which differ only in the background
    /// colour. The height is 112 - 12 = 100, which leaves a gap of 12 between rows in the list. The
    /// place column holds a medal picture and a text together, and RankCell gets both along with
    /// the three medal sprites to choose from.
    /// </summary>
    static SceneObject Cell(Colour colour)
    {
        var (name, score) = (PlayerName(), Lettering(42, Theme.Ink, Anchor.Right));
        return Columns(
                Stack(
                    "Place",
                    Picture("Medal", null, 80).As(out Image medal),
                    Text("Text").Wide(Length.Fill).As(out Label place)
                ),
                Stack("Name").With(name).High(RowHeight / 2),
                Stack("Score").With(score)
            )
            .High(RowHeight - 12)
            .With(
                new Image(new BoxSprite(28) { Colour = colour }),
                new RankCell
                {
                    rankText = place,
                    nameText = name,
                    scoreText = score,
                    rankImage = medal,
                    first = Medal(Theme.Gold),
                    second = Medal(Colour.Hex(0xD3DCE6)),
                    third = Medal(Colour.Hex(0xF0B080)),
                }
            );
    }

    /// <summary>
    /// The outer columns are fixed at 160 and 170 and the name takes what is left. A change here
    /// moves the heading and every row together.
    /// </summary>
    static SceneObject Columns(SceneObject place, SceneObject name, SceneObject value) =>
        Row(20, place.Wide(PlaceWidth), name.Wide(Length.Fill), value.Wide(ValueWidth))
            .Wide(Length.Fill)
            .Padded(new(8, 0, 24, 0));

    /// <summary>
    /// Players type their own names, so markup is off and a name containing tags is shown as typed.
    /// Long names are abridged to stay within their column.
    /// </summary>
    static Label PlayerName() =>
        new()
        {
            FontSize = 40,
            Colour = Theme.Ink,
            Alignment = Anchor.Left,
            HasMarkup = false,
            Abridges = true,
        };

    static Label Lettering(float size, Colour colour, Vector2 alignment, string? source = null) =>
        new()
        {
            Source = source,
            FontSize = size,
            Colour = colour,
            Alignment = alignment,
        };

    static BoxSprite Medal(Colour metal) =>
        new(Round)
        {
            Colour = metal,
            Border = 8,
            BorderColour = metal.Darker(0.2f),
        };
}
