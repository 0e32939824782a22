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
    ) => AdOffer(name, source, adsId, out ads, out _, out _, reward, freeUses);

    /// <summary>The same, with its two buttons handed out, for a panel that shows or hides them itself.</summary>
    public static SceneObject AdOffer(
        string name,
        string source,
        string adsId,
        out AdsButton ads,
        out AnimatedButton paidButton,
        out AnimatedButton freeButton,
        Action? reward = null,
        int freeUses = 0
    )
    {
        var paid = AdButton("Ad", source, adsId).Filling().As(out AdsButton offer).As(out paidButton);
        var free = OfferButton(
                "Free",
                source,
                Plate("Tag", Rimmed(Theme.Red), Text("Text", "免费", 30, Colour.White)).Padded(new(20, 8))
            )
            .As(out freeButton);
        (offer.isAdsFree, offer.maxFreeCount) = (freeUses > 0, freeUses);
        (offer.adsFreeButton, offer.onPlayedAds) = (freeButton, reward);
        ads = offer;
        return Stack(name, paid, free.Does(() => offer.onPlayedAds?.Invoke()).Hidden()).Sized(ButtonWidth, 130);
    }

    /// <summary>An <see cref="AdsButton"/> alone, for an offer that is never free.</summary>
    public static SceneObject AdButton(string name, string source, string adsId) =>
        OfferButton(name, source, Badge("Video", Glyphs.Play, Theme.Blue, 64))
            .Holding(
                OfferCover("Wait", null, out var waitText).As(out var wait),
                OfferCover("UsedUp", "今日广告次数已用完", out _).As(out var usedUp)
            )
            .Sized(ButtonWidth, 130)
            .As(out Button button)
            .With(
                new AdsButton
                {
                    adsId = adsId,
                    button = button,
                    adsWaitUi = wait,
                    waitText = waitText,
                    isLimitCount = true,
                    maxCountTip = usedUp,
                }
            );

    static SceneObject OfferButton(string name, string source, SceneObject mark) =>
        ThickButton(name, Thick(Theme.Gold), mark, Text("Text", source, 46)).Filling();

    static SceneObject OfferCover(string name, string? source, out Label text) =>
        Plate(
                name,
                Thick(Theme.Disabled) with
                {
                    HasGloss = false,
                },
                Text("Text", source, 42, Colour.White).As(out text)
            )
            .Padded(new(24, 0, 24, ButtonLip))
            .Filling()
            .Floating()
            .Hidden();
}
