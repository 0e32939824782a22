using System.Globalization;
using System.Security.Cryptography;

namespace Vantorel.Game.Core;

public sealed class PlayerData
{
    const int SuffixCount = 100_000;

    /// <summary>Decimal digits. It is the cloud login, so it is a secret.</summary>
    public string playerId = "";
    public string playerName = "";
    public int level;
    public int health;

    /// <summary>Makes a new player, named in the current language.</summary>
    public void Init()
    {
        (playerId, playerName, level) = ("", "", 0);
        Complete();
        Reset();
    }

    /// <summary>Gives a player that a damaged save left without an id or a name a new one. Tells whether it did.</summary>
    public bool Complete()
    {
        if (!string.IsNullOrEmpty(playerId) && !string.IsNullOrEmpty(playerName))
            return false;

        var suffix = RandomNumberGenerator.GetInt32(SuffixCount).ToString("D6", CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(playerId))
            playerId = WallClock.UtcNow.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture) + suffix;
        if (string.IsNullOrEmpty(playerName))
            playerName = Localiser.Translate("编号") + suffix;
        return true;
    }

    public int GetMaxHp() => Pacing.Current.RobotHealth + level * Pacing.Current.RobotHealthPerLevel;

    public int GetAttack() => Pacing.Current.RobotAttack + level * Pacing.Current.RobotAttackPerLevel;

    /// <summary>The price of the next level.</summary>
    public int GetLevelUpPointCount() => level == 0 ? 1 : level;

    public void Reset() => health = GetMaxHp();
}
