/*
 * Builds the logging camp, the smelter and the warehouses, each as a scene object wired to its
 * game component. The camp and the warehouses go through Buildings.Repairable, which switches
 * between a ruin and the intact object handed to it; the smelter has no ruin and uses Standing.
 * What should stop in a ruin therefore belongs inside intact.
 */
namespace Vantorel.Content.Templates;

/// <summary>The logging camp, the smelter and the warehouses.</summary>
public static class Workshops
{
    public static SceneObject LoggingCamp()
    {
        var look = LoggingCampModel.Look;
        // Comes before the Logging component, which needs the emitter captured here. Machinery and
        // saw sound share the HasWood condition, so they start and stop together.
        var intact = Buildings
            .Shown(look, () => Logging.HasWood)
            .Holding(
                WorkEffects.Sawdust().OnCue().At(look.Sparks!.Value).As(out ParticleEmitter sawdust),
                ShownWhile.Holding(() => Logging.HasWood, Humming(Sfx.SawLoop))
            );
        var camp = new Logging { loggingEffect = sawdust };
        intact.Holding(
            new SceneObject("Camp")
                .At(look.Door)
                .With(camp, new GlobalMessageEventReceiver((Messages.LoggingFastWork, camp.FastWork)))
        );
        // The callbacks are assigned before Repairable adds its own with +=, so they run first.
        // Assigning them afterwards would drop the switch between ruin and building.
        var building = new Building
        {
            id = "LoggingCamp",
            title = "伐木场",
            destroyDes = "修好它，就能把木头锯成木板。",
            isDestroyed = true,
            repairBuildingItems = Prices.LoggingCampRepair,
            destroyed = camp.ShowGuide,
            notDestroyed = Logging.Commission,
        };
        return Buildings.Repairable(look, building, intact, GameControl.Instance.OpenLoggingPanel);
    }

    public static SceneObject Smeltery()
    {
        var look = SmelterModel.Look;
        // Sparks and furnace sound are children of the blaze, so the smelter turns all three on or
        // off through one object, hidden at first.
        var smelter = new Smelter
        {
            workEffect = Model("Blaze", SmelterModel.Blaze)
                .Holding(WorkEffects.SmelterSparks().At(look.Sparks!.Value), Humming(Sfx.FurnaceLoop))
                .Hidden(),
        };
        return Buildings
            .Standing(look, () => GameDataManager.smelterData.IsWorking())
            .Holding(smelter.workEffect, Buildings.Zone(look, "冶炼厂", GameControl.ShowSmelterPanel))
            .With(
                smelter,
                new GlobalMessageEventReceiver(
                    (Messages.SmelterWorkStart, smelter.WorkEndDelay),
                    (Messages.SmelterCompleted, smelter.Completed)
                )
            );
    }

    /// <param name="goods">What is stacked before its door.</param>
    /// <param name="isRuined">How the player first finds it.</param>
    /// <param name="health">What the enemy's bursts must take from it to bring it down, where the enemy is near.</param>
    public static SceneObject Storehouse(Mesh goods, ResourceGroup repair, bool isRuined = false, int? health = null)
    {
        var look = WarehouseModel.Look;
        var building = new Building
        {
            id = "Warehouse",
            title = "仓库",
            destroyDes = "修好它，你不在岛上的时候就能积攒物资。",
            isDestroyed = isRuined,
            repairBuildingItems = repair,
            destroyed = Warehouse.OnBuildingDestroyed,
        };
        // Without a given health the building keeps its own default.
        building.maxHealth = health ?? building.maxHealth;
        var intact = Buildings.Shown(look).Holding(Model("Goods", goods));
        // Find relies on the child name "Ruin" that Repairable gives; renaming it there would make
        // the next step fail on null. The Warehouse component goes on the outer object, which
        // stays active when the intact part is hidden.
        var warehouse = Buildings.Repairable(look, building, intact, GameControl.Instance.OpenOfflineResPanel);

        // A ruin keeps nothing of the time that the player has spent on the map either.
        warehouse.Find("Ruin")!.With(new OnEnableAction { onEnable = Warehouse.OnBuildingDestroyed });
        return warehouse.With(new Warehouse());
    }

    /// <summary>
    /// The loop gets an object of its own, so it can hang under whatever is shown and hidden with
    /// the work.
    /// </summary>
    static SceneObject Humming(AudioClip loop) =>
        new SceneObject("Sound").With(
            new PlaySound
            {
                clip = loop,
                isLoop = true,
                spatialBlend = 1,
            }
        );
}
