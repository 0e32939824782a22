/*
 * Holds the UI manager's human battle panel, which must be assigned before use.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public HumanBattlePanel humanBattlePanel = null!;
}
