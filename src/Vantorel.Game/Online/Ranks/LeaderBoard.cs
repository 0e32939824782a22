/*
 * Sends the player's counts to the dreamlo boards under a digest of their id, and turns a board's
 * entries into rows for the rank panel. A RankedCount ties together a board's name, the local
 * number and the method that shows the list. Uploads are repeated from OnStart and only log their
 * outcome, while UploadAndShow and Download pass the reply to Show. A board for which no code is
 * found is skipped without a request.
 */
using static Vantorel.Game.Online.DreamloManager;

namespace Vantorel.Game.Online;

/// <summary>Posts the player's counts to the dreamlo boards, and can read them as rank lists.</summary>
public sealed class LeaderBoard : Behaviour
{
    const float UploadSeconds = 600;

    /// <summary>The operator marks the entry of a cheat by setting its seconds to this.</summary>
    const int FlaggedSeconds = 1;

    public readonly Dictionary<string, string> privateCode = BuiltIn(AppSettings.Current.Tuning.LeaderboardPrivateCode);
    public readonly Dictionary<string, string> publicCode = BuiltIn(AppSettings.Current.Tuning.LeaderboardPublicCode);

    public static LeaderBoard Instance { get; internal set; } = null!;

    static PlayerData Player => GameDataManager.playerData;

    /// <summary>
    /// Kept after the first use because BoardName.Of is slow by design, and the name is compared
    /// with every entry of a list.
    /// </summary>
    string EntryName => field ??= BoardName.Of(Player.playerId);

    /// <summary>
    /// The code from Tuning goes before the built-in one. An empty code counts as missing, and null
    /// means that the board can't be written to.
    /// </summary>
    public string? GetPrivateCode(string key) => Choose(Tuning.BoardWriteCode(key), privateCode.GetValueOrDefault(key));

    public string? GetPublicCode(string key) => Choose(Tuning.BoardReadCode(key), publicCode.GetValueOrDefault(key));

    public void SetTreeCutDownRank() => Upload(RankedCount.Trees);

    public void SetTowerRank() => Upload(RankedCount.Tower);

    public void SetAndGetTreeCutDownRank() => UploadAndShow(RankedCount.Trees);

    public void SetAndGetTowerRank() => UploadAndShow(RankedCount.Tower);

    public void GetTreeCutDownRank() => Download(RankedCount.Trees);

    public void GetTowerRank() => Download(RankedCount.Tower);

    /// <summary>
    /// Calls Add directly, because Upload turns away a player for whom IsCheat is true.
    /// </summary>
    public void SetCheatRank() => Add("Cheat", GameTools.GetDateTimeToday());

    public void SetAdsRank() => Add("Ads", GameDataManager.totalGamePlayData.adsPlayCount);

    /// <summary>
    /// Adds rows to the caller's list and sets selfRank if the player's entry is found. Null or
    /// empty data leaves both as they were.
    /// </summary>
    public void DreamloDataToRankData(List<DreamloData>? dreamloDatas, List<Rank> ranks, ref Rank? selfRank)
    {
        if (dreamloDatas is null or [])
            return;

        var (flagged, namesakes) = (0, 0);
        foreach (var (place, entry) in dreamloDatas.Index())
        {
            var isOwn = entry.name == EntryName;
            if (entry.seconds == FlaggedSeconds)
            {
                flagged++;
                if (isOwn)
                    UiManager.Instance.ShowTips(GameTools.GetTranslation("检测到本地数据错误"));
                continue;
            }
            // The place is the position in the reply, flagged entries included: if the second of
            // three is flagged, the rows have rankIndex 0 and 2.
            var rank = new Rank
            {
                playerId = entry.name,
                rankIndex = place,
                value = entry.score,
                playerName = entry.text,
            };
            ranks.Add(rank);
            // The row is already in the list, so a new name shows there too. The player's first
            // entry gets their current local name, and others who use that name are numbered: for
            // "Bo" they become "Bo_1", "Bo_2".
            if (isOwn && selfRank is null)
                (selfRank, rank.playerName) = (rank, Player.playerName);
            else if (!isOwn && rank.playerName == Player.playerName)
                rank.playerName = $"{rank.playerName}_{++namesakes}";
        }
        Log.Debug($"RanksCount: {ranks.Count} | ErrorCount: {flagged}");
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Repeat(1, UploadSeconds, SetTreeCutDownRank);
        Repeat(1, UploadSeconds, SetTowerRank);
    }

    static Dictionary<string, string> BuiltIn(Dictionary<string, string> configured) =>
        configured.ToDictionary(
            board => board.Key,
            board => board.Value is "" && UsesStandIn ? board.Key : board.Value
        );

    static string? Choose(params string?[] codes) => Array.Find(codes, code => !string.IsNullOrEmpty(code));

    static void LogOutcome(WebReply reply)
    {
        if (reply.IsSuccess)
            Log.Debug(reply.Text);
        else
            Log.Warning($"Update Error: {reply.Error}");
    }

    /// <summary>
    /// Shows a list even after a failed or blank reply, since it is the panel's Refresh that takes
    /// the loading sign away. The list is then empty and the player unranked.
    /// </summary>
    void Show(RankedCount count, WebReply reply)
    {
        List<Rank> ranks = [];
        Rank? own = null;
        if (!reply.IsSuccess)
            LogOutcome(reply);
        else if (!string.IsNullOrWhiteSpace(reply.Text))
            DreamloDataToRankData(GetAllDataFromRequest(reply.Text, DataType.Json), ranks, ref own);
        count.Show(ranks, own);
    }

    void Upload(RankedCount count)
    {
        if (!GameControl.Instance.IsCheat() && count.Read() > 0 && !string.IsNullOrWhiteSpace(Player.playerName))
            Add(count.Board, count.Read());
    }

    void Add(string board, int score)
    {
        if (GetPrivateCode(board) is { } code)
            Web.Send(GetPrivateWebRequest(code, EntryName, score, Player.playerName), Owner, LogOutcome);
    }

    /// <summary>
    /// With a count of 0 there is nothing to post, so the list is only read. Otherwise one request
    /// both posts the count and brings back the list.
    /// </summary>
    void UploadAndShow(RankedCount count)
    {
        if (GameControl.Instance.IsCheat())
            return;

        if (string.IsNullOrWhiteSpace(Player.playerName))
            UiManager.Instance.ShowTips("PlayerName is NUll");
        else if (count.Read() == 0)
            Download(count);
        else if (GetPrivateCode(count.Board) is { } code)
            Fetch(
                count,
                GetReturnedPrivateWebRequest(code, EntryName, count.Read(), Player.playerName, DataType.Json)!
            );
    }

    void Download(RankedCount count)
    {
        if (!GameControl.Instance.IsCheat() && GetPublicCode(count.Board) is { } code)
            Fetch(count, GetPublicWebRequest(code, DataType.Json)!);
    }

    void Fetch(RankedCount count, HttpRequestMessage request) => Web.Send(request, Owner, reply => Show(count, reply));
}
