namespace Vantorel.Game.World;

/// <summary>
/// The root of an island. It builds the ground, the fixed items and the forest from its seeds, the same way on every
/// visit, so that the save needs only the ids of what is missing.
/// </summary>
public sealed partial class IslandGenerator : Behaviour
{
    const string IslandOfBirds = "绿岛";
    const int DefaultSeed = 100_000;
    const int SeedReach = 1_000_000;

    public string des = "";
    public string islandName = "";
    public required SceneObject generateRoot;

    /// <summary>The robot's start marker. It is shown only during generation, to block the nature rays.</summary>
    public required SceneObject playerBlock;

    /// <summary>By which the tuning record knows the island.</summary>
    public int number;

    public Vector3Int mapIndex;
    public int origLevel;
    public List<ResourcesType> resourcesTypes = [];
    public ResourceGroup visableTowerResource = new();
    public ResourcesGroupData overrideVisableTowerResource = new();
    public int seed = DefaultSeed;
    public int natureSeed = DefaultSeed;
    public bool randomSeed;
    public bool randomNatureSeed;
    public Layer[] layers = [];
    public Nature[] natureLayers = [];
    public Other[] others = [];
    public Other[] firstItems = [];
    public List<GameResourceItem> firstTreasure = [];

    // These three are the save's own lists whenever it has them.
    public List<int> cutDownTreeIdList = [];
    public List<int> destroyedItemIdList = [];
    public List<int> usedFirstItemIdList = [];

    public MapTileData? mapTileData;
    public SceneObject? setItem;
    public bool isAddOfflineResData;
    public OfflineResData origOfflineData = new();

    public Vector3 PlayerBirthPlace => playerBlock.Position;
    public Quaternion PlayerBirthRotation => playerBlock.Rotation;

    /// <summary>None while a tool generates the island outside the game.</summary>
    static GameControl? Game => GameControl.Instance;

    public void Generate()
    {
        mapTileData = GameDataManager.mapTileDataDic.GetValueOrDefault(GameDataManager.lastStayIsland);
        playerBlock.SetActive(true);
        RandomInitState(seed);
        GenerateIsland();
        foreach (var other in others)
            SpawnOther(other);
        GenerateNature();
        foreach (var other in firstItems)
            SpawnFirstItem(other);
        playerBlock.SetActive(false);
        Game?.SetSeaItem();
        ClearErrorCutDownData();
    }

    /// <summary>Takes effect at once, so that the rays of a generation in the same frame cannot hit the old ground.</summary>
    public void Delete()
    {
        Log.Debug("DELETE");
        while (generateRoot.Children.Count > 0)
            generateRoot.Children[^1].DestroyNow();
        treePositionDic.Clear();
    }

    /// <summary>For a designer who wants another roll of the island.</summary>
    public void StartGenerate()
    {
        Delete();
        Log.Debug("GENERATE");
        Rng.Shared.Seed((int)WallClock.Now.Ticks);
        if (randomSeed)
            seed = Rng.Shared.Range(-SeedReach, SeedReach);
        if (randomNatureSeed)
            natureSeed = Rng.Shared.Range(-SeedReach, SeedReach);
        Generate();
    }

    protected override void OnEnable()
    {
        cutDownTreeIdList = GameDataManager.islandCutDownTreeDic.GetValueOrDefault(mapIndex) ?? [];
        destroyedItemIdList = GameDataManager.islandDestroyedItemDic.GetValueOrDefault(mapIndex) ?? [];
        usedFirstItemIdList = GameDataManager.islandUsedFirstItemDic.GetValueOrDefault(mapIndex) ?? [];
        GameControl.StopOfflineData(mapIndex);
        StartRoutine(WatchForRegrowth());
    }

    protected override void OnStart()
    {
        if (islandName == IslandOfBirds)
            AssetLibrary.SpawnAsync(Addresses.Birds, Owner, position: PlayerBirthPlace);
        OpenOfflineStore();
    }

    protected override void OnDisable()
    {
        GameControl.StartOfflineData(mapIndex);
        FinishGrowing();
    }

    void OpenOfflineStore()
    {
        if (!isAddOfflineResData || GameDataManager.offlineResDataDic.ContainsKey(mapIndex))
            return;

        origOfflineData.lastOfflineTime = WallClock.Now;
        GameDataManager.offlineResDataDic[mapIndex] = origOfflineData.Copy();
        GameDataManager.SaveOfflineResDataDic();
    }

    SceneObject AddGroup(string name)
    {
        var group = new SceneObject(name);
        group.SetParent(generateRoot);
        return group;
    }

    /// <summary>Makes the item, named after its template and its id, which a tree also holds.</summary>
    SceneObject Place(LayerItemData item, SceneObject parent)
    {
        var obj = item.prefab.Build().Named($"{item.prefab.Name}_{item.id}");
        obj.Get<Tree>()?.id = item.id;
        obj.LocalPosition = parent.InverseTransformPoint(item.position);
        obj.LocalRotation = parent.Rotation.Inverted * Quaternion.Euler(item.eulerAngles);
        obj.LocalScale = item.scale;
        obj.SetParent(parent);
        if (item.health > 0 && mapTileData is { level: var level })
            Game?.SetItemOrigHealth(
                obj,
                (int)(GameControl.GetIslandItemHealthMultiply(level) * item.health),
                item.health
            );
        return obj;
    }
}
