namespace Vantorel.Game.Online;

/// <summary>The operator's accounts with the outside services. A service with no address is served by its stand-in.</summary>
public sealed class OnlineSettings
{
    public double TimeLimitSeconds { get; set; } = 10;
    public string StandInDirectory { get; set; } = "";

    public string PlayFabTitleId { get; set; } = "";
    public string PlayFabUrl { get; set; } = "";

    public string BoardsUrl { get; set; } = "";
    public string VersionBoardCode { get; set; } = "";
    public string VersionEntryName { get; set; } = "Vantorel";

    public string MakerUrl { get; set; } = "";
    public string MakerTestUrl { get; set; } = "";
    public bool UseMakerTestUrl { get; set; }
    public string MakerAppId { get; set; } = "Desktop";

    /// <summary>Up to two, with a comma between them. With fewer than two, the clock is not watched.</summary>
    public string TimeHosts { get; set; } = "";
    public int TimePort { get; set; } = 123;

    public string GroupNumber { get; set; } = "";
    public string StoreUrl { get; set; } = "";

    internal static OnlineSettings Current => AppSettings.Current.Online;
}
