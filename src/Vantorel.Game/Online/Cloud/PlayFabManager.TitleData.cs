/*
 * Fetches the operator's tuning records and news through Call and puts them into the running game.
 * Tuning entries replace fields of GameDataManager.overrideGameData one key at a time, and are
 * saved and applied after the last one has been accepted. News comes through RequestNews, either
 * for the reading at login, which opens each kind of panel only when it is due, or for a player
 * who asks for the version notes. What has been shown is remembered in appData.
 */
namespace Vantorel.Game.Online;

// What the operator tells every player: the tuning record and the news.
public sealed partial class PlayFabManager
{
    public void GetTitleData() => Call<TitleDataResult>("/Client/GetTitleData", new { }, ApplyTitleData);

    public void ReadTitleNews() =>
        RequestNews(news =>
        {
            foreach (var item in news)
            {
                // Once the notes for this version have been shown, later version items in the same
                // list are skipped, because appVerson then matches.
                if (item.AnnouncesVersion)
                    ShowVersionOnce(item);
                else if (item.IsTip)
                    ShowTipOnceADay(item);
            }
        });

    /// <summary>Shows the version notes, whether or not they have been seen.</summary>
    public void GetVersonUpdateData() =>
        RequestNews(news =>
        {
            if (news.FirstOrDefault(item => item.AnnouncesVersion) is { } notes)
                GameControl.Instance.ShowVersonUpdatePanel(notes.Body);
        });

    static void ApplyTitleData(TitleDataResult result)
    {
        if (result.Data is null)
        {
            Log.Debug("没有数据");
            return;
        }
        foreach (var (key, json) in result.Data)
        {
            // The first refused entry ends the pass, so this answer reaches neither the save nor
            // ApplyOverrideData.
            if (TryOverride(GameDataManager.overrideGameData, key, json))
                continue;

            Log.Warning($"The title data {key} does not parse.");
            return;
        }
        GameDataManager.SaveOverrideGameData();
        GameControl.Instance.ApplyOverrideData();
        Log.Debug($"获取游戏数据成功：{result.Data.Count}");
    }

    /// <summary>
    /// A key with no case here counts as accepted, so an unfamiliar record does not hold up the
    /// others. Each ref hands over the field itself, which TryReplace overwrites only with a sound
    /// value.
    /// </summary>
    static bool TryOverride(OverrideGameData tuning, string key, string? json) =>
        key switch
        {
            "OverrideOtherData" => TryReplace(ref tuning.otherData, json, _ => true),
            "BattleWinRes" => TryReplace(ref tuning.battleWinRes, json, NamesResources),
            "MinerTreasureRes" => TryReplace(ref tuning.minerTreasureRes, json, NamesResources),
            "OfflineRes" => TryReplace(ref tuning.offlineRes, json, NamesResources),
            "RecycleItems" => TryReplace(ref tuning.recycleItems, json, list => list.TrueForAll(NamesResources)),
            "TowerBuildRes" => TryReplace(ref tuning.towerBuildRes, json, NamesResources),
            "VisableTowerItemsData" => TryReplace(
                ref tuning.visableTowerOverrideData,
                json,
                list => list.TrueForAll(NamesResources)
            ),
            _ => true,
        };

    static bool TryReplace<T>(ref T setting, string? json, Predicate<T> isSound)
        where T : class
    {
        // Read gives null both for malformed text and for JSON null, so either is refused and the
        // setting keeps its former value.
        if (CloudJson.Read<T>(json) is not { } value || !isSound(value))
            return false;

        setting = value;
        return true;
    }

    // A list may have gaps, but an item that is no resource would break every panel that shows it.
    static bool NamesResources(ResourcesGroupData? items) =>
        items is null || items.group.TrueForAll(item => item is not null && Enum.IsDefined(item.type));

    static void ShowVersionOnce(TitleNewsItem item)
    {
        // The version is compared first, so the panel is not opened again for notes already seen.
        // If the panel returns false nothing is recorded, and the next reading tries again.
        if (
            GameDataManager.appData.appVerson == Application.Version
            || !GameControl.Instance.ShowVersonUpdatePanel(item.Body)
        )
            return;

        GameDataManager.appData.appVerson = Application.Version;
        GameDataManager.SaveAppData();
    }

    static void ShowTipOnceADay(TitleNewsItem item)
    {
        // The day is part of the key, so a tip returns the next day, while two tips with one title
        // on the same day count as one.
        var key = $"{GameTools.GetDateTimeToday()}-{item.Title}";
        if (GameDataManager.appData.newsTip.Contains(key) || !GameControl.Instance.ShowNewsTipPanel(item.Body))
            return;

        GameDataManager.appData.newsTip.Add(key);
        GameDataManager.SaveAppData();
    }

    void RequestNews(Action<IEnumerable<TitleNewsItem>> onNews) =>
        Call<TitleNewsResult>(
            "/Client/GetTitleNews",
            new { },
            result =>
            {
                Log.Debug($"Received {result.News.Count} news items");
                // OfType drops the null entries that the list may hold, so callers can use each
                // item unchecked.
                onNews(result.News.OfType<TitleNewsItem>());
            }
        );
}
