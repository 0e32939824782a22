/*
 * Holds a single energy count, which starts at 0 and which Init returns to 0.
 */
namespace Vantorel.Game.World;

public sealed class SpaceshipData
{
    public int energy;

    public void Init() => energy = 0;
}
