namespace Vantorel.Game.Characters;

/// <summary>Each name is also the address of that kind's template.</summary>
public enum HumanType
{
    Archer = 0,
    Bomberman = 1,
    Guard = 2,
    Swordsman = 3,
    Cannon = 4,
    Miner = 10,
    Timberjack = 11,
    Farmer = 12,
    Civilian = 21,
}
