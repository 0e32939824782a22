/*
 * Names the sizes by which WorldGenerator chooses a bounded world's view distance.
 */
namespace Vantorel.Toolbox.Chunks;

public enum WorldSize
{
    VerySmall,
    Small,
    Medium,
    Large,
    VeryLarge,
}
