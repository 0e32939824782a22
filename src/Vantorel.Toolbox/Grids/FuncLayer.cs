/*
 * Answers whether a mask holds a layer by asking the mask.
 */
namespace Vantorel.Toolbox.Grids;

public static class FuncLayer
{
    public static bool HaveLayer(LayerMask layerMask, int layer) => layerMask.Contains(layer);
}
