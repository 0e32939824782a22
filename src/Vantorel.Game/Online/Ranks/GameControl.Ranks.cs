/*
 * Opens the rank panel on one of its two lists and passes the finished rows on to it. Opening sets
 * the index, clears the panel and shows the loading sign before PlayFabManager is asked for the
 * list. The answer comes back later through SetCutDownRankUI or SetTowerRankUI.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const int RankListCount = 2;

    /// <summary>0 is the list of felled trees, 1 that of the tower.</summary>
    public int rankPanelIndex;

    public void OpenMainRankPanel()
    {
        // The panel's arrows step the index out of range, and this wraps it: -1 becomes 1, and 2
        // becomes 0.
        rankPanelIndex = Math.Abs(rankPanelIndex) is var index and < RankListCount ? index : 0;
        if (rankPanelIndex == 0)
            OpenTreeCutDownRankPanel();
        else
            OpenTowerRankPanel();
    }

    public void OpenTreeCutDownRankPanel()
    {
        OpenRankPanel(0, "累计砍树排行", "数量");
        PlayFabManager.Instance.GetAndSetLeaderboard_CutDownTree();
    }

    public void OpenTowerRankPanel()
    {
        OpenRankPanel(1, "通天塔排行", "层数");
        PlayFabManager.Instance.GetAndSetLeaderboard_Tower();
    }

    public void SetCutDownRankUI(List<Rank> ranks, Rank? selfRank) =>
        Ui.rankPanel.Refresh(ranks, selfRank ?? UnrankedRow(RankedCount.Trees));

    public void SetTowerRankUI(List<Rank> ranks, Rank? selfRank) =>
        Ui.rankPanel.Refresh(ranks, selfRank ?? UnrankedRow(RankedCount.Tower));

    /// <summary>
    /// Stands in the player's own row when the list lacks them, with the count read from the local
    /// records.
    /// </summary>
    static Rank UnrankedRow(RankedCount count) =>
        new()
        {
            playerId = GameDataManager.playerData.playerId,
            rankIndex = Rank.Unranked,
            value = count.Read(),
            playerName = GameDataManager.playerData.playerName,
        };

    void OpenRankPanel(int index, string title, string valueName)
    {
        rankPanelIndex = index;
        Ui.rankPanel.Open();
        Ui.rankPanel.Init(GameTools.GetTranslation(title), GameTools.GetTranslation(valueName));
        Ui.rankPanel.ShowLoading(true);
    }
}
