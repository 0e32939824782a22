namespace Vantorel.Tests.Support;

public sealed partial class TestPlayer
{
    /// <summary>Takes the offer at that path, free if it is free and else by watching the ad to its reward.</summary>
    public void TakeOffer(string path)
    {
        Frames(2);
        if (CanClick($"{path}/Free"))
        {
            Click($"{path}/Free");
            return;
        }
        var watched = GameDataManager.totalGamePlayData.adsPlayCount;
        WaitUntil(() => CanClick($"{path}/Ad"), AdsButton.waitTime + 2);
        Click($"{path}/Ad");
        WaitUntil(() => GameDataManager.totalGamePlayData.adsPlayCount > watched);
    }

    /// <summary>Collects what the obtained-items panel offers.</summary>
    public void Collect() => ClickButton("领取");
}
