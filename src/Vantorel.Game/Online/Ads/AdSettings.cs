namespace Vantorel.Game.Online;

/// <summary>The operator's account with an <see cref="IAdService"/>. The placeholder needs none.</summary>
public sealed class AdSettings
{
    public string AppKey { get; set; } = "";
    public string RewardVideoId { get; set; } = "";
}
