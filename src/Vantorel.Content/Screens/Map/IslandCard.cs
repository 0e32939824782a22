/*
 * Builds the card that describes the island selected on the map, and the receiver that opens it.
 * Build makes two alternative bodies, one for a known island and one for an unknown, and hands
 * both with their labels and sliders to an IslandDataPanel. It then strips the dialog of its
 * dimming and pins it to the bottom, so that another island can be selected while the card is up.
 * Opener reacts to that selection.
 */
namespace Vantorel.Content.Screens;

/// <summary>The selected island's panel. It keeps to the foot of the screen, and the map above it stays in use.</summary>
public static class IslandCard
{
    public static SceneObject Build(UiManager ui)
    {
        var known = Column(
            20,
            Well(
                LevelLine(out var level, out var experience),
                EarningLine(out var earning, out var next),
                RegrowthLine(out var regrowth, out var trees)
            ),
            KindList(out var resources)
        );
        // It starts hidden while the known body starts visible; the panel holds both and can
        // switch between them.
        var unknown = Well(Paragraph("Text", "还没有人踏上过这座岛。去看看吧！", 42));
        var card = Dialog(
            out var name,
            known.Named("Known").Wide(Length.Fill),
            unknown.Named("Unknown").Hidden(),
            PrimaryButton("Enter", "前往").As(out AnimatedButton enter)
        );
        // The panel has to be on the card before AsFixedPanel runs. That method looks for a Panel
        // to bind the closing cross to, and would add a PlainPanel if it found none.
        ui.islandDataPanel = card.Add(
            new IslandDataPanel
            {
                islandNameText = name,
                islandLevelText = level,
                islandLevelSlider = experience,
                islandEarningText = earning,
                islandNextEarningText = next,
                treeGrowText = regrowth,
                treeGrowSlider = trees,
                resourceRoot = resources,
                enterButton = enter,
                known = known,
                unKnown = unknown,
            }
        );
        return LeavingTheMapInUse(card).AsFixedPanel(nameof(IslandDataPanel));
    }

    /// <summary>Opens the card anew for each island that is selected.</summary>
    public static GlobalMessageEventReceiver Opener(GameControl game, UiManager ui)
    {
        // Open reads ui.islandDataPanel when the message arrives, not now, so the receiver can be
        // made before Build has run, as long as no island is selected until then.
        return new((Messages.IslandTileSelected, Open));

        void Open()
        {
            // The card may still be up for the island selected before, since the map stays in use
            // beneath it. Closing first makes this a fresh opening.
            ui.islandDataPanel.Close();
            ui.islandDataPanel.Open();
            game.mapCamera.SetPosition();
        }
    }

    static SceneObject LevelLine(out Label level, out Slider experience) =>
        Line(
            Text("Level", size: 40).As(out level),
            Bar("Experience", Theme.Gold, 40).As(out experience),
            GlyphButton("LevelDes", Glyphs.Question, Theme.Blue, 72).Does(IslandDataPanel.ShowLevelDes)
        );

    static SceneObject EarningLine(out Label now, out Label next) =>
        Line(Text("Earning", size: 36).As(out now), Spacer(), Text("Next", size: 36).As(out next));

    static SceneObject RegrowthLine(out Label caption, out Slider trees) =>
        Line(Text("Regrowth", size: 36).As(out caption), Bar("Trees", Theme.Green, 40).As(out trees));

    static SceneObject Line(params SceneObject[] pieces) => Row(16, pieces).Wide(Length.Fill);

    /// <summary>
    /// Turns off the root's pointer catching and its dimming image, so presses beside the card go
    /// through to the map. The popup must then catch the pointer itself, or presses on the card
    /// would go through too.
    /// </summary>
    static SceneObject LeavingTheMapInUse(SceneObject dialog)
    {
        (dialog.Rect.CatchesPointer, dialog.Require<Image>().Enabled) = (false, false);
        dialog
            .Find("Popup")!
            .Wide(980)
            .Padded(new(44, 88, 44, 50))
            .Flowing(Flow.Column, 24)
            .Pinned(Anchor.Bottom, 0, 24)
            .CatchingPointer();

        // With nothing dimmed, the cream needs a rim to stand out from the clouds.
        var card = dialog.Require<Image>("Popup");
        // Dialog gives "Popup" a BoxSprite, which the cast relies on. The copy keeps its radius of
        // 64, its cream and its lip, and changes just the border.
        card.Sprite = (BoxSprite)card.Sprite! with { Border = 6, BorderColour = Theme.Parchment.Darker(0.2f) };
        return dialog;
    }
}
