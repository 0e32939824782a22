namespace Vantorel.Game.Online;

/// <summary>A number that players are ranked by, with its names on the two services.</summary>
sealed record RankedCount(string Statistic, string Board, Func<int> Read, Action<List<Rank>, Rank?> Show)
{
    public static readonly RankedCount Trees = new(
        "CutDownTree",
        "TreeCutDown",
        () => GameDataManager.totalGamePlayData.cutDownTreeCount,
        (ranks, own) => GameControl.Instance.SetCutDownRankUI(ranks, own)
    );

    public static readonly RankedCount Tower = new(
        "Tower",
        "Tower",
        () => GameDataManager.bigTowerData.floorCount,
        (ranks, own) => GameControl.Instance.SetTowerRankUI(ranks, own)
    );
}
