namespace Vantorel.Game.Online;

/// <summary>A client of the makers' own small service.</summary>
public abstract class MakerClient : Behaviour
{
    const string ProductName = "Vantorel";

    /// <summary>The product's name goes before it at the start.</summary>
    public string appId = OnlineSettings.Current.MakerAppId;
    public string url = OnlineSettings.Current.MakerUrl;
    public bool isTest = OnlineSettings.Current.UseMakerTestUrl;
    public string testUrl = OnlineSettings.Current.MakerTestUrl;

    protected override void OnStart()
    {
        url = (isTest ? testUrl : url) is { Length: > 0 } address ? address.TrimEnd('/') : Web.StandInUrl;
        appId = $"{ProductName}-{appId}".Trim();
    }

    /// <summary>The operation's path, then the app's id, then the arguments.</summary>
    protected HttpRequestMessage Request(string operation, params string[] arguments) =>
        Web.Get($"{url}/{operation}/{string.Join('/', arguments.Prepend(appId).Select(Uri.EscapeDataString))}");
}
