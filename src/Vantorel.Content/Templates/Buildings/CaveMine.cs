/*
 * Builds the mine with its breakable door, and the depot that supplies missiles for breaking it.
 * The two objects share no reference: both go by the saved door flag behind IsOpen, and the depot
 * also listens for the StoneDoorBreak message. Once the flag is set, the mine's machinery and
 * digging sparks run, and the depot stops restocking.
 */
namespace Vantorel.Content.Templates;

public static class CaveMine
{
    static bool IsOpen => GameDataManager.caveData.isStoneDoorBreak;

    /// <summary>The mine behind its door, with the treasure miner on his own spot.</summary>
    public static SceneObject Build(Spot spot, Spot minersSpot)
    {
        var look = CaveMineModel.Look;
        // The miner becomes a child of the mine, so his place is the offset between the two spots,
        // turned back by the mine's yaw. At yaw 0 the offset is used as it is; without the turn he
        // would swing round with a rotated mine.
        var cave = new Cave
        {
            tipUiPrefab = Markers.Bubble("CaveTip", new ModelSprite(WeaponModels.MissileIcon), "用导弹炸开石门"),
            minerTipUiPrefab = Markers.Bubble("MinerTip", Chest, "我挖到宝了！"),
            treasureMiner = TreasureMiner()
                .At(Quaternion.Euler(0, -spot.Yaw, 0) * (minersSpot.Position - spot.Position)),
            uiOffset = new(0, 5.5f, -1),
            minerUiOffset = new(0, 4, 0),
        };
        var zone = new Ore { radius = Buildings.Reach(look) };
        return Buildings
            .Standing(look, () => IsOpen)
            .Holding(
                Door().At(CaveMineModel.DoorPlace),
                ShownWhile.Holding(() => IsOpen, Digging().At(look.Sparks!.Value)),
                Zones.Offering(zone, "矿洞", Buildings.Icon(look), GameControl.ShowCavePanel).Tagged(TagManager.Ore),
                cave.treasureMiner
            )
            .With(cave, new GlobalMessageEventReceiver((Messages.CloseTreasureMiner, cave.CloseTreasureMiner)));
    }

    /// <summary>While the door stands there is a crate whenever the island comes into view, so a miss costs nothing.</summary>
    public static SceneObject MissileDepot()
    {
        // Restock runs each time the depot is enabled, and adds a crate only while the door stands
        // and no Supply is left among the children, so an uncollected crate is not doubled.
        var depot = new SceneObject("MissileDepot");
        return depot.With(
            new OnEnableAction { onEnable = Restock },
            new GlobalMessageEventReceiver((Messages.StoneDoorBreak, () => depot.SetActive(false)))
        );

        void Restock()
        {
            if (!IsOpen && depot.GetInChildren<Supply>() is null)
                depot.Holding(Crates.Standing(SupplyType.Missile));
        }
    }

    static Sprite Chest => new ModelSprite(ChestModels.Plain.Closed);

    /// <summary>
    /// The door carries its own collider and tag, apart from the building's walls, so it can be hit
    /// and broken separately.
    /// </summary>
    static SceneObject Door() =>
        Model("StoneDoor", CaveMineModel.StoneDoor)
            .Tagged(TagManager.BreakItem)
            .OnLayer(Layers.Other)
            .With(
                new Body { IsKinematic = true },
                new BoxCollider(CaveMineModel.DoorSize, new(0, CaveMineModel.DoorSize.Y / 2, 0)),
                new StoneDoor
                {
                    breakEffect = new("StoneBreaking", () => NatureEffects.StoneBreaking().Sounding(Sfx.StoneBreak)),
                    onBreak = () => GameControl.Instance.ShakeCamera(),
                }
            );

    static SceneObject Digging()
    {
        // The clip sets the rhythm: it loops every 1.1 and its signal plays the emitter once per
        // round. ShownWhile in Build keeps all of this inactive until the door is open.
        var sparks = WorkEffects.MiningSparks().OnCue().As(out ParticleEmitter emitter);
        return sparks.With(new Animator(new Clip("Dig", 1.1f) { Loops = true, Signals = [(0.5f, emitter.Play)] }));
    }

    static SceneObject TreasureMiner() =>
        new(
            "TreasureMiner",
            new PersonRig(FolkLooks.Miner).Model,
            Model("Find", ChestModels.Plain.Closed).At(-1.4f, 0, 0.2f).Scaled(0.65f),
            Zones.Offering(new Interaction { radius = 4 }, "意外收获", Chest, GameControl.Instance.ShowTreasureMinerTip)
        );
}
