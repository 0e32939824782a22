/*
 * Builds the stock list in the corner and the small displays of gains, tips and health. Stock
 * entries are made from a template by StockEntry, and ComingAndGoing gives each its cycle of
 * sliding in, staying and sliding out. FloatingGain and FlyingIcon carry a GainIcon for other code
 * to fill. The animated pieces compute position, scale or opacity directly from the progress of a
 * clip or from a current value, so they keep no state between frames.
 */
namespace Vantorel.Content.Screens;

/// <summary>The stock in the corner of the screen, and the ways in which a gain shows.</summary>
public static class ResourceScreens
{
    /// <summary>
    /// Exceeds the 252 of an entry's width plus the 28 of the panel's margin, 280 in all, so a full
    /// slide takes the plate past the screen's edge.
    /// </summary>
    const float SlideDistance = 340;

    /// <summary>A gain starts above the robot's head.</summary>
    const float GainClearance = 110;

    /// <summary>A tap beside the icons brings out every kind that the player has.</summary>
    public static SceneObject StockPanel() =>
        Column(12)
            .Named("GameResources")
            .Pinned(Anchor.TopRight, 28, 38)
            .With(new ResourceItemRoot { entryTemplate = new("Stock", StockEntry) }, new Button())
            .Does(GameControl.ShowAllRes);

    public static SceneObject FloatingGain()
    {
        var (group, pooled) = (new UiGroup(), new PoolObjectControl());
        var gain = Row(
                6,
                Picture("ResourceImage", null, 84).As(out Image icon),
                Caption("Count", size: 54).As(out Label count)
            )
            .Named("WoodImage")
            .With(group);
        // At the end of its 1.1 seconds the clip sends the object back to its pool, so spawning
        // code need not remove it.
        var show = new Clip("Show", 1.1f, Rise) { Signals = [(1, pooled.Despawn)] };
        return Stack("", gain)
            .With(
                pooled,
                new Animator(show) { OnRealTime = true },
                new PlaySound { isPlayOnAwake = false, pitchOffset = 0.1f },
                new GainIcon { icon = icon, count = count }
            );

        // Sets position, scale and opacity afresh from t, so a reused object shows nothing of its
        // last run.
        void Rise(float t)
        {
            // Climbs from 110 to 240, fast at first and slower towards the top.
            gain.LocalPosition = new Vector3(0, GainClearance + 130 * Ease.OutQuad(t), 0);
            gain.LocalScale = new Vector3(Ease.OutBack(Scalar.InverseLerp(0, 0.2f, t)));
            // The bounds are reversed to fade out: 1 at t = 0.7, 0.5 at 0.85 and 0 at the end.
            group.Opacity = Scalar.InverseLerp(1, 0.7f, t);
        }
    }

    /// <summary>
    /// This GainIcon has no count label, unlike the floating one. The picture fills its holder, so
    /// its own size of 0 does not matter.
    /// </summary>
    public static SceneObject FlyingIcon() =>
        Stack("", Stack("Resource", Picture("ResourceImage", null, 0).Filling().As(out Image icon)).Filling())
            .With(new GainIcon { icon = icon });

    public static SceneObject TipCard()
    {
        var card = DescriptionCard(out var title, out var icon, out var des, out var close);
        var tip = new ResTipsUi
        {
            resImage = icon,
            titleText = title,
            desText = des,
        };
        // Dismissing the card destroys it instead of hiding it.
        close.Does(tip.DestroySelf);
        return card.With(tip);
    }

    public static SceneObject HealthBar()
    {
        var bar = Bar("", Colour.White, 42, Caption("Health", size: 28).As(out Label text)).As(out Slider slider);
        slider.Value = 1;
        var group = new UiGroup();
        var health = new ItemHealthUi
        {
            slider = slider,
            healthText = text,
            sliderColor = Theme.Green,
        };
        // The loop serves as a call on each frame and its arguments are ignored. While sliderValue
        // is above 0 the bar is opaque; after that the opacity follows what the slider still
        // shows, so 0.1 gives 0.5 and an empty bar vanishes.
        return bar.Wide(170).With(group, health).Looping(1, (_, _) => FadeAsItEmpties());

        // A walk through a wood would otherwise leave a trail of empty bars.
        void FadeAsItEmpties() =>
            group.Opacity = health.sliderValue > 0 ? 1 : Scalar.InverseLerp(0, 0.2f, slider.Value);
    }

    static SceneObject StockEntry()
    {
        // The left padding of 80 keeps the count clear of the icon. The change and the name are
        // pinned 264 from the right of a plate 252 wide, which puts them 12 outside its left edge.
        var row = Plate(
                "",
                Theme.Smoke,
                Round,
                Plate("Disc", Colour.White, Round).Sized(70).Pinned(Anchor.Left).Floating().As(out Image disc),
                Picture("Icon", null, 80).Pinned(Anchor.Left, -6).Floating().As(out Image icon),
                Text("Count", size: 42, colour: Colour.White).Pinned(Anchor.Right).As(out Label count),
                Row(14, Caption("Change", size: 34).As(out Label change), Caption("Name", size: 34).As(out Label name))
                    .Pinned(Anchor.Right, 264)
                    .Floating()
            )
            .Sized(252, 70)
            .Padded(new(80, 0, 24, 0));
        var entry = row.Add(
            new ResourceItemUI
            {
                bg = disc,
                itemImage = icon,
                countText = count,
                addText = change,
                nameText = name,
            }
        );
        return row.With(ComingAndGoing(row, entry));
    }

    static Animator ComingAndGoing(SceneObject row, ResourceItemUI entry)
    {
        // Signals use the share of a clip, so 0.3 of the 5-second stay clears the change after 1.5
        // seconds. The stay leads to hiding only if StaticFlag is false at its end; otherwise the
        // entry remains.
        return new Animator(
            new Clip(ResourceItemUI.ShowClip, 0.25f, t => SlideOut(1 - t))
            {
                Signals = [(0, entry.CheckAddText)],
                Exits = [new(ResourceItemUI.StayClip) { AtEnd = true }],
            },
            new Clip(ResourceItemUI.StayClip, 5, _ => SlideOut(0))
            {
                Signals = [(0.3f, entry.ClearAddText)],
                Exits = [new(ResourceItemUI.HideClip, ResourceItemUI.StaticFlag, false) { AtEnd = true }],
            },
            new Clip(ResourceItemUI.HideClip, 0.25f, SlideOut) { Signals = [(1, entry.OnAnimEnd)] }
        )
        {
            OnRealTime = true,
        };

        // A share of 0 is the resting place and 1 is fully out. The quadratic ease makes a share
        // of 0.5 move the row by 340 * 0.25 = 85.
        void SlideOut(float share) => row.LocalPosition = new Vector3(SlideDistance * Ease.InQuad(share), 0, 0);
    }
}
