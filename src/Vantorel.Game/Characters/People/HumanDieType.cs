/*
 * Tells apart the ways a person can die, under fixed numbers.
 */
namespace Vantorel.Game.Characters;

public enum HumanDieType
{
    RobotFoot = 0,
    Explosion = 1,
    Battle = 2,
    Fire = 3,
}
