using System.Globalization;

namespace Vantorel.Game.Online;

/// <summary>
/// Reads the game's entry on the version board, and offers or forces the download of a newer version. A player flagged
/// as a cheat is told of updates all the same.
/// </summary>
public sealed class AppUpdateChecker : Behaviour
{
    const string StandInBoard = "Versions";
    const int Urgent = 2;
    const int Major = 3;
    const int Forced = 4;
    const string NotChecked = "获取版本数据错误";

    public string appName = OnlineSettings.Current.VersionEntryName;
    public string publicCode = DreamloManager.UsesStandIn ? StandInBoard : OnlineSettings.Current.VersionBoardCode;
    public bool isAutoCheck = true;
    public bool isChecking;

    internal static int InstalledVersion { get; } = NumberOf(Application.Version)!.Value;

    /// <summary>123 is 1.2.3.</summary>
    public static string GetVersonString(int netVerson) => $"{netVerson / 100}.{netVerson % 100 / 10}.{netVerson % 10}";

    public void AutoCheckVerson() => Check(isShowResult: false);

    public void CheckVerson() => Check(isShowResult: true);

    /// <param name="isShowResult">Whether to tell the player also that there is nothing new.</param>
    public IEnumerable<Wait> GetLatestVerson(bool isShowResult)
    {
        isChecking = true;
        var reading = Web.Start(DreamloManager.GetWebRequestByName(publicCode, appName));
        yield return Wait.For(reading);
        isChecking = false;

        var latest = Read(reading.Result);
        if (latest?.verson > InstalledVersion)
        {
            Log.Debug("获取到新版本");
            Announce(latest);
            yield break;
        }
        var result = latest is null ? NotChecked : "没有新版本";
        Log.Debug(result);
        if (isShowResult)
            ShowResult(result);
    }

    /// <summary>Null for a text that is no version.</summary>
    internal static int? NumberOf(string? version) =>
        int.TryParse(version?.Replace(".", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    protected override void OnStart()
    {
        if (isAutoCheck)
            AutoCheckVerson();
    }

    static NetVersonData? Read(WebReply reply)
    {
        if (!reply.IsSuccess)
        {
            Log.Warning($"Update Error: {reply.Error}");
            return null;
        }
        var entry = DreamloManager.GetFirstDataFromRequest(reply.Text, DreamloManager.DataType.Pipe);
        return entry is null ? null : new(entry.score, entry.seconds, entry.text);
    }

    static void Announce(NetVersonData latest)
    {
        var message = latest.importance switch
        {
            Urgent => "有紧急更新({0})",
            Major => "有重大版本更新({0})",
            Forced => "有必须更新的版本({0})",
            _ => "有新版本({0})",
        };
        var text = string.Format(
            CultureInfo.CurrentCulture,
            GameTools.GetTranslation(message),
            GetVersonString(latest.verson)
        );
        UiManager.Instance.ShowTips(text, onClosed: () => OpenDownload(latest), isPauseGame: true);
    }

    // A forced update is announced again at once, and its box holds the game still for good.
    static void OpenDownload(NetVersonData latest)
    {
        GameTools.OpenURL(latest.url);
        if (latest.importance == Forced)
            Announce(latest);
    }

    // With no board to read, nothing is known of a newer version.
    void Check(bool isShowResult)
    {
        if (isChecking)
            return;

        if (publicCode is not "")
            StartRoutine(GetLatestVerson(isShowResult));
        else if (isShowResult)
            ShowResult(NotChecked);
    }

    static void ShowResult(string result) => UiManager.Instance.ShowTips(GameTools.GetTranslation(result));

    /// <param name="path">The download's address with "-" for "/", which a board cannot hold.</param>
    public sealed record NetVersonData(int verson, int importance, string path)
    {
        public string url => (path.Contains("http") ? "" : "https://") + path.Replace('-', '/');
    }
}
