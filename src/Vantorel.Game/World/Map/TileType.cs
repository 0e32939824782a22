/*
 * Tells sea from islands; MapTile binds saved records for islands.
 */
namespace Vantorel.Game.World;

public enum TileType
{
    Water = 0,
    Island = 1,
}
