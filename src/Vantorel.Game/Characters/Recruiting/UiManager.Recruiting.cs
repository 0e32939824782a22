/*
 * Gives the interface its barracks panel, which OpenBarrackPanel opens.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public BarrackPanel barrackPanel = null!;
}
