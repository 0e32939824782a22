/*
 * Interface references for regrowing trees; they start null and need assigning before use.
 */
namespace Vantorel.Game.Core;

public sealed partial class UiManager
{
    public SceneObject growTreesAdsButton = null!;
    public SceneObject growTreesArrowTip = null!;
    public Panel regrowPanel = null!;
}
