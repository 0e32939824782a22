namespace Vantorel.Game.World;

/// <summary>What a zone offers: the source text and picture of its button, and what a press does.</summary>
public sealed record ZoneOffer(string Title, Sprite Icon, Action Open);

/// <summary>The one large button of the HUD. Where zones overlap it shows the offer of the one entered last.</summary>
public sealed class ZoneButton : Behaviour
{
    public required Label titleText;
    public required Image icon;

    readonly List<ZoneOffer> offers = [];

    public void Offer(ZoneOffer offer)
    {
        offers.Add(offer);
        Refresh();
    }

    public void Withdraw(ZoneOffer offer)
    {
        offers.Remove(offer);
        Refresh();
    }

    public void Press() => offers.LastOrDefault()?.Open();

    void Refresh()
    {
        if (offers is [.., var latest])
            (titleText.Source, icon.Sprite) = (latest.Title, latest.Icon);
        Owner.SetActive(offers.Count > 0);
    }
}
