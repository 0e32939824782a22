using System.Security.Cryptography;

namespace Vantorel.Game.Core;

public sealed class PlayerData
{
    const int BaseHealth = 500;
    const int HealthPerLevel = 100;
    const int BaseAttack = 50;
    const int AttackPerLevel = 50;
    const int SuffixCount = 100_000;

    /// <summary>Decimal digits. It is the cloud login, so it is a secret.</summary>
    public string playerId = "";
    public string playerName = "";
    public int level;
    public int health;

    /// <summary>Makes a new player, named in the current language.</summary>
    public void Init()
    {
        var suffix = RandomNumberGenerator.GetInt32(SuffixCount).ToString("D6");
        playerId = WallClock.UtcNow.ToFileTimeUtc() + suffix;
        playerName = Localiser.Translate("编号") + suffix;
        level = 0;
        Reset();
    }

    public int GetMaxHp() => BaseHealth + level * HealthPerLevel;

    public int GetAttack() => BaseAttack + level * AttackPerLevel;

    /// <summary>The price of the next level.</summary>
    public int GetLevelUpPointCount() => level == 0 ? 1 : level;

    public void Reset() => health = GetMaxHp();
}
