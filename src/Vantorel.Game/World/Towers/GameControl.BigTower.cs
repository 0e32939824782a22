namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>What a floor of the big tower costs.</summary>
    public ResourceGroup towerBuildRes = new();

    /// <summary>The big tower's site, once its island has been visited.</summary>
    public TowerBuilding? towerBuilding;
}
