namespace Vantorel.Game.Online;

// The player's statistics, and the lists that the service makes of them.
public sealed partial class PlayFabManager
{
    const int ListedRows = 100;

    // The panel shows one list, so a late answer about the other one is dropped.
    RankedCount? wantedList;

    public void GetAndSetLeaderboard_CutDownTree() => WriteThenRead(RankedCount.Trees);

    public void GetAndSetLeaderboard_Tower() => WriteThenRead(RankedCount.Tower);

    public void GetLeaderboard_CutDownTree() => ReadList(wantedList = RankedCount.Trees);

    public void GetLeaderboard_Tower() => ReadList(wantedList = RankedCount.Tower);

    public void SetLeaderboard_CutDownTree() => WriteCount(RankedCount.Trees);

    public void SetLeaderboard_Tower() => WriteCount(RankedCount.Tower);

    public void SetLeaderboard_Ads(int score) => WriteStatistic("Ads", score);

    public void SetLeaderboard_DailyAds(int score) => WriteStatistic("DailyAds", score);

    public void AutoUpdateLeaderboard()
    {
        Repeat(1, SyncSeconds, SetLeaderboard_CutDownTree);
        Repeat(1, SyncSeconds, SetLeaderboard_Tower);
    }

    /// <summary>Without a login it asks for one, and the caller gives up.</summary>
    bool RequireLogin()
    {
        Login();
        return IsLoggedIn;
    }

    // A title may refuse what a client posts, and then the list is still worth showing.
    void WriteThenRead(RankedCount count)
    {
        wantedList = count;
        if (count.Read() > 0)
            WriteStatistic(count.Statistic, count.Read(), () => ReadList(count));
        else
            ReadList(count);
    }

    void WriteCount(RankedCount count)
    {
        if (RequireLogin() && count.Read() > 0)
            WriteStatistic(count.Statistic, count.Read());
    }

    /// <param name="onAnswered">Runs on the answer, whether the service took the value or not.</param>
    void WriteStatistic(string name, int value, Action? onAnswered = null)
    {
        if (!RequireLogin())
            return;

        client.Call<EmptyResult>(
            "/Client/UpdatePlayerStatistics",
            new { Statistics = new[] { new { StatisticName = name, Value = value } } },
            _ =>
            {
                Log.Debug("LeaderboardUpdate Success");
                onAnswered?.Invoke();
            },
            error =>
            {
                OnError(error);
                onAnswered?.Invoke();
            }
        );
    }

    void ReadList(RankedCount count)
    {
        var request = new
        {
            StatisticName = count.Statistic,
            StartPosition = 0,
            MaxResultsCount = ListedRows,
        };
        if (RequireLogin())
            Call<LeaderboardResult>("/Client/GetLeaderboard", request, result => Deliver(count, result));
    }

    void Deliver(RankedCount count, LeaderboardResult result)
    {
        Log.Debug("Received OnGetLeaderboard");
        if (count != wantedList)
            return;

        var ranks = result.Leaderboard.OfType<LeaderboardRow>().Where(row => row.StatValue > 0).Select(ToRank).ToList();
        var own = ranks.Find(rank => rank.playerId == playFabId);
        count.Show(ranks, own is null ? null : own with { playerName = GameDataManager.playerData.playerName });
    }

    static Rank ToRank(LeaderboardRow row) =>
        new()
        {
            playerId = row.PlayFabId,
            rankIndex = row.Position,
            value = row.StatValue,
            playerName = string.IsNullOrWhiteSpace(row.DisplayName) ? "No Name" : row.DisplayName,
        };
}
