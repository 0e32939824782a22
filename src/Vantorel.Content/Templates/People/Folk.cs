/*
 * Registers and builds the civilians and the three kinds of worker. Each method pairs a behaviour
 * with a PersonRig, lets PersonTemplate assemble the person, and then hangs on the extras. Workers
 * act through the rig's signals: the animation raises Strike or Sound, and the handlers set here
 * deal the blow, play the sound or throw particles. Villagers instead get a talk zone, which
 * greets the player and opens the request panel.
 */
namespace Vantorel.Content.Templates;

/// <summary>The templates of the people who do not fight.</summary>
public static class Folk
{
    const string RequestsAddress = "HumanTaskConfig";

    /// <summary>The island that each main request tells of, by the request's key.</summary>
    static readonly IslandPlan[] foretold =
    [
        GoldenFields.Plan,
        BlossomTown.Plan,
        GreyMountain.Plan,
        HomeMeadow.Plan,
        HomeMeadow.Plan,
        Stronghold.Plan,
        MapleWoods.Plan,
    ];

    public static void Register()
    {
        // Villager loads this asset by the same address, so it must be registered before the first
        // villager is built.
        AssetLibrary.RegisterAsset(
            RequestsAddress,
            () => Foretelling(AssetFiles.ReadJson<HumanTaskConfig>("requests.json"))
        );

        // The looks go round in turn, so that neighbours differ.
        var (looks, born) = (FolkLooks.Villagers, 0);
        // The counter lives in the closure and goes up with each villager built. With three looks,
        // the villagers would wear 0, 1, 2, then 0 again.
        AssetLibrary.Register(nameof(HumanType.Civilian), () => Villager(looks[born++ % looks.Count]));
        AssetLibrary.Register(nameof(HumanType.Timberjack), Timberjack);
        AssetLibrary.Register(nameof(HumanType.Miner), Miner);
        AssetLibrary.Register(nameof(HumanType.Farmer), Farmer);
    }

    static HumanTaskConfig Foretelling(HumanTaskConfig requests)
    {
        // The position in the table is the request's key, so the order of the plans matters: keys
        // 3 and 4 both tell of HomeMeadow. The requests must hold a main task for each key from 0
        // to 6.
        foreach (var (key, island) in foretold.Index())
            requests.mainTasks[key].foretoldIsland = island.MapIndex;
        return requests;
    }

    static SceneObject Villager(PersonLook look)
    {
        var (rig, requests) = (new PersonRig(look), AssetLibrary.Load<HumanTaskConfig>(RequestsAddress));
        requests.Release();
        // The interaction starts disabled, so the talk zone stays quiet until something enables
        // it.
        var villager = new Civilian
        {
            humanType = HumanType.Civilian,
            wanderMaxDistance = 4,
            moodImageTemplate = new("Mood", VillagerScreens.Bubble),
            uiOffset = new(0, 3.7f, 0),
            messageSprite = MoodModels.Message,
            happySprite = MoodModels.Happy,
            singSprite = MoodModels.Sing,
            sadSprite = MoodModels.Sad,
            portrait = PeopleLooks.Portrait(look.Portrait),
            interaction = new Interaction { radius = 4.5f, Enabled = false },
            humanTaskConfig = requests.Asset,
        };
        // Both callbacks lead to Retire, so the villager retires whichever of them is raised.
        villager.onMainTaskHasCompleted = villager.onMainTaskCompleting = villager.Retire;
        return PersonTemplate.Build(villager, rig).Holding(TalkZone(villager, rig));
    }

    static SceneObject TalkZone(Civilian villager, PersonRig rig)
    {
        // Uses the villager's own interaction, which must be set by now. Greet is then added with
        // += so as to keep any handler already on it.
        var zone = Zones.Offering(villager.interaction, "交谈", villager.portrait, Talk);
        var greeting = zone.AddSound(Sfx.VillagerTalk);
        villager.interaction.OnPlayerEnter += Greet;
        return zone;

        void Greet()
        {
            // The rig's Attack flag serves here as the gesture of greeting.
            rig.Animator.SetFlag(PersonRig.Attack, true);
            greeting.Play(zone.Position);
            GameControl.Instance.FirstHumanMood();
        }

        // Where two zones overlap, the panel may have been handed the neighbour's request since.
        void Talk()
        {
            villager.HandRequestToPanel();
            UiManager.Instance.humanTaskPanel.Open();
        }
    }

    /// <summary>
    /// Trees stand on the Item layer, so the attack layer must name it for the axe to find them.
    /// </summary>
    static SceneObject Timberjack() =>
        Working(
            new Timberjack
            {
                humanType = HumanType.Timberjack,
                attackLayer = LayerMask.Of(Layers.Item),
                findTargetDistance = 22,
                wanderMaxDistance = 9,
                moveSpeed = 1.4f,
                fastMoveSpeed = 3,
            },
            FolkLooks.Timberjack,
            Sfx.Axe,
            NatureEffects.WoodChips().OnCue()
        );

    /// <summary>
    /// Miners look for targets on the Other layer, where the meteorite's rock lies. Speeds and
    /// wander distance are left at the behaviour's defaults.
    /// </summary>
    static SceneObject Miner() =>
        Working(
            new Miner
            {
                humanType = HumanType.Miner,
                attackLayer = LayerMask.Of(Layers.Other),
                findTargetDistance = 6.2f,
            },
            FolkLooks.Miner,
            Sfx.Pickaxe,
            WorkEffects.MiningSparks().OnCue().Scaled(0.5f)
        );

    static SceneObject Working(Worker worker, PersonLook look, AudioClip swing, SceneObject chips)
    {
        var rig = new PersonRig(look);
        // The order counts: the blow is dealt first and the chips fly after it. They fly at each
        // strike, whether or not it met a target, and need an emitter on the root of the chips
        // object.
        rig.Signals.Strike = worker.CheckAttackTarget;
        rig.Signals.Strike += chips.Require<ParticleEmitter>().Play;
        (worker.attackDistance, worker.attackEffect) = (1, WeaponEffects.WeaponSwish().At(0, 1.1f, 0.5f).Hidden());
        return PersonTemplate.Build(worker, rig, swing).Holding(worker.attackEffect, chips.At(0, 0.9f, 1));
    }

    static SceneObject Farmer()
    {
        var (farmer, rig) = (
            new Farmer { humanType = HumanType.Farmer, moveSpeed = 2 },
            new PersonRig(FolkLooks.Farmer)
        );
        // The person must exist before the sounds, which are added to it, and the farmer needs
        // workSound before the rig can signal PlayWorkSound.
        var person = PersonTemplate.Build(farmer, rig);
        (farmer.workSound, farmer.dieSound) = (person.AddSound(Sfx.Hoe), person.AddSound(Sfx.Squash));
        person.Holding(WorkEffects.CropHarvest().OnCue().At(0, 0.5f, 0.4f).As(out ParticleEmitter chaff));
        rig.Signals.Sound = farmer.PlayWorkSound;
        rig.Signals.Strike = () =>
        {
            // Hoeing in the other stages of the crop raises the same signal, so without this check
            // chaff would fly from unripe fields.
            if (farmer.workCycle == CropCycle.Mature)
                chaff.Play();
        };
        return person;
    }
}
