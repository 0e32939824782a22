namespace Vantorel.Game.Characters;

/// <summary>The barrack and its offer.</summary>
public sealed class RecruitData
{
    /// <summary>The soldiers that an army is made of.</summary>
    public static readonly IReadOnlyList<HumanType> Kinds =
    [
        HumanType.Archer,
        HumanType.Bomberman,
        HumanType.Guard,
        HumanType.Swordsman,
    ];

    public int level = 1;
    public int maxLevel = 10;

    /// <summary>The people on offer, in the order in which they are shown.</summary>
    public Dictionary<HumanType, int> humem = [];
    public DateTime lastRecruitTime = DateTime.MinValue;

    public void InitHumem() => humem = Kinds.ToDictionary(kind => kind, _ => 1);

    public void SetZero()
    {
        foreach (var type in humem.Keys)
            humem[type] = 0;
    }

    public void AddLevel()
    {
        if (level < maxLevel)
            level++;
    }

    public int GetHumanCount() => humem.Values.Sum();
}
