/*
 * Builds the barracks and the castle. The barracks starts out destroyed and goes through
 * Buildings.Repairable, with its price and the panel that it opens. The castle joins a standing
 * model, a zone with a button and a Castle behaviour that listens for the battle messages.
 */
namespace Vantorel.Content.Templates;

/// <summary>Where an army is raised, and where it is led to.</summary>
public static class WarBuildings
{
    public static SceneObject Barracks(Spot _)
    {
        var building = new Building
        {
            id = "Barracks",
            title = "兵营",
            destroyDes = "兵营被敌人烧毁了。修好它，就能用粮食招募士兵。",
            isDestroyed = true,
            repairBuildingItems = Prices.BarracksRepair,
        };
        var look = BarracksModel.Look;
        // GameControl.Instance is read now, while the building is made, so it must exist by then.
        return Buildings.Repairable(look, building, Buildings.Shown(look), GameControl.Instance.OpenBarrackPanel);
    }

    public static SceneObject Castle(Spot _)
    {
        // Made first because the zone shares its interaction and the receiver its methods. The
        // button calls GameControl, while the castle's own StartBattle runs on the message.
        var castle = new Castle
        {
            interaction = new Interaction { radius = Buildings.Reach(CastleModel.Look) },
            enemy = Prices.CastleGarrison,
            sliderPrefab = new("CastleRecovery", BattleScreens.RecoveryBar),
            sliderOffset = new(0, 5, -5),
        };
        return new SceneObject(
            "Castle",
            Buildings.Standing(CastleModel.Look),
            Zones.Offering(
                castle.interaction,
                "进攻城堡",
                new ModelSprite(IconModels.Sword),
                GameControl.Instance.StartBattle
            )
        ).With(
            castle,
            new GlobalMessageEventReceiver(
                (Messages.StartBattle, castle.StartBattle),
                (Messages.StopBattle, castle.StopBattle)
            )
        );
    }
}
