namespace Vantorel.Game.Core;

/// <summary>What a supply crate holds. The names are also those of weapons and of addresses.</summary>
public enum SupplyType
{
    LevelUpPoint = -1,
    None = 0,
    Bullet = 1,
    Speed = 2,
    Missile = 3,
    Flamethrower = 4,
}
