namespace Vantorel.Content.Screens;

public static partial class Kit
{
    /// <summary>
    /// A golden offer, limited by the day: the button "Ad", or while free uses are left the button "Free". Either
    /// ends in the <see cref="AdsButton.onPlayedAds"/> of <paramref name="ads"/>, which starts as <paramref name="reward"/>.
    /// </summary>
    public static SceneObject AdOffer(
        string name,
        string source,
        string adsId,
        out AdsButton ads,
        Action? reward = null,
        int freeUses = 0
    )
    {
        var paid = OfferButton("Ad", source, Badge("Video", Glyphs.Play, Theme.Blue, 64))
            .Holding(
                OfferCover("Wait", null).As(out var wait),
                OfferCover("UsedUp", "今日广告次数已用完").As(out var usedUp)
            );
        var free = OfferButton(
            "Free",
            source,
            Plate("Tag", Rimmed(Theme.Red), Text("Text", "免费", 30, Colour.White)).Padded(new(20, 8))
        );
        var offer = paid.Add(
            new AdsButton
            {
                adsId = adsId,
                button = paid.Require<Button>(),
                adsWaitUi = wait,
                waitText = wait.Require<Label>("Text"),
                isLimitCount = true,
                maxCountTip = usedUp,
                isAdsFree = freeUses > 0,
                maxFreeCount = freeUses,
                adsFreeButton = free.Require<Button>(),
                onPlayedAds = reward,
            }
        );
        ads = offer;
        return Stack(name, paid, free.Does(() => offer.onPlayedAds?.Invoke()).Hidden()).Sized(560, 130);
    }

    static SceneObject OfferButton(string name, string source, SceneObject mark) =>
        ThickButton(name, Thick(Theme.Gold), mark, Text("Text", source, 46)).Filling();

    static SceneObject OfferCover(string name, string? source) =>
        Plate(name, Thick(Theme.Disabled) with { HasGloss = false }, Text("Text", source, 42, Colour.White))
            .Padded(new(24, 0, 24, ButtonLip))
            .Filling()
            .Floating()
            .Hidden();
}
