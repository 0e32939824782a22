namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    /// <summary>
    /// Takes the offer that shows this source text, free where it also shows "免费", and else by watching the ad to its
    /// reward.
    /// </summary>
    public void TakeOffer(string source)
    {
        Frames(2);
        if (ButtonsShowing([source, Free]) is [_])
        {
            ClickButton([source, Free]);
            return;
        }
        var watched = GameDataManager.totalGamePlayData.adsPlayCount;
        WaitUntil(() => CanClickButton(source), AdsButton.waitTime + 2);
        ClickButton(source);
        WaitUntil(() => GameDataManager.totalGamePlayData.adsPlayCount > watched);
    }

    /// <summary>The tag of an offer that costs no ad.</summary>
    public const string Free = "免费";

    /// <summary>Collects what the obtained-items panel offers.</summary>
    public void Collect() => ClickButton("领取");
}
