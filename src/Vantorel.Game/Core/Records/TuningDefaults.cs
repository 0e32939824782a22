/*
 * Supplies the starting values that OverrideOtherData copies into itself, and the configured codes
 * to which Tuning turns when a save has none for a board.
 */
namespace Vantorel.Game.Core;

/// <summary>The operator's identifiers with which a new <see cref="OverrideOtherData"/> starts.</summary>
public sealed class TuningDefaults
{
    public string ToponAppId { get; set; } = "";
    public string ToponAppKey { get; set; } = "";
    public string RewardAdsId { get; set; } = "";
    public Dictionary<string, string> LeaderboardPrivateCode { get; } = NoCodes();
    public Dictionary<string, string> LeaderboardPublicCode { get; } = NoCodes();

    /// <summary>
    /// Builds a new dictionary per call, so the private and public codes never share one; board
    /// names match in any case.
    /// </summary>
    static Dictionary<string, string> NoCodes() =>
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["TreeCutDown"] = "",
            ["Tower"] = "",
            ["Cheat"] = "",
            ["Ads"] = "",
        };
}
