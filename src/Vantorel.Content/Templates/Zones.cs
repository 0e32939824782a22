namespace Vantorel.Content.Templates;

/// <summary>The zones around buildings and people: a ring on the ground, and one large button.</summary>
public static class Zones
{
    /// <summary>The object of a zone, to be held by whatever it surrounds.</summary>
    public static SceneObject Ringed(Interaction zone)
    {
        zone.positionUi = Model("Ring", MarkerModels.ZoneRing, Material.Veil).At(0, 0.22f, 0).Hidden();
        return new SceneObject("Zone", zone.positionUi).With(zone);
    }

    public static SceneObject Offering(Interaction zone, string title, Sprite icon, Action open) =>
        Offering(zone, () => new ZoneOffer(title, icon, open));

    /// <summary>A zone whose offer is made anew at each entry; with none it shows only its ring.</summary>
    public static SceneObject Offering(Interaction zone, Func<ZoneOffer?> makeOffer)
    {
        ZoneOffer? offer = null;
        zone.OnPlayerEnter += () =>
        {
            if ((offer = makeOffer()) is not null)
                UiManager.Instance.zoneButton.Offer(offer);
        };
        zone.OnPlayerExit += () =>
        {
            if (offer is not null)
                UiManager.Instance.zoneButton.Withdraw(offer);
        };
        return Ringed(zone);
    }

    /// <summary>The button stands in a holder, which pops in without disturbing the button's own swelling.</summary>
    public static SceneObject Button()
    {
        var button = ThickButton(
            "ZoneButton",
            Thick(Theme.Green) with
            {
                Border = 6,
                BorderColour = Theme.Cream,
            },
            Picture("Icon", null, 120).As(out Image icon),
            ButtonText(null, Theme.Green).As(out Label title)
        );
        var zoneButton = new ZoneButton { titleText = title, icon = icon };
        return Stack("Zone", button.Sized(560, 160).Does(zoneButton.Press)).With(zoneButton).PoppingIn().Hidden();
    }
}
