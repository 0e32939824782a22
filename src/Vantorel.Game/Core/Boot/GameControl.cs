namespace Vantorel.Game.Core;

/// <summary>
/// The controller of the main scene. This file holds its start-up; every other topic has a file of its own, with its
/// own fields, in its feature's folder. The main scene sets the references, and the content check reports one that it
/// forgets.
/// </summary>
public sealed partial class GameControl : Behaviour
{
    public SceneObject islandObjectPoolRoot = null!;
    public SceneObject uiObjectPoolRoot = null!;
    public Joystick joystick = null!;

    /// <summary>The colour grade, which shows only at the highest quality.</summary>
    public SceneObject globalVolume = null!;

    /// <summary>The start-up has finished.</summary>
    public bool isStart;

    public static GameControl Instance { get; internal set; } = null!;

    static UiManager Ui => UiManager.Instance;

    protected override void OnWake()
    {
        Instance = this;
        Log.IsDebugEnabled = false;
        Screen.IsVerticalSyncOn = Screen.MaySleep = false;
        LoadSettings();
        LoadSave();
        LoadConfigs();
        StartSetHumanMoodValue();
        ClearGameTimer();
        StartRoutine(SavelastPlayTime());
        SetDailyTasks();
        StartRoutine(CheckDailyTime());
        LoadIslandTemplates();
        playerRobot.Owner.SetActive(false);
        mapCamera.Owner.SetActive(false);
        Application.RegainedFocus += OnRegainedFocus;
    }

    protected override void OnStart()
    {
        Localiser.Language = Languages.English;

        // Without the records there is no game to start: the message about the save stands alone, and quits.
        if (GameDataManager.HasLoadFailed)
            return;

        ApplyOverrideData();
        GoOnline();
        CreatePools();
        OfflineTreeGrow();
        TreeAutoGrow();
        worldGrid.LoadWorldGrid();
        var startIsland = ChooseStartIsland();
        InitResourcesPanel();
        Ui.GameResources.HideAll();
        IslandTile.curSelectedMapIndex = startIsland;
        BadgeFinishedTask();
        StartGame(startIsland);
        StartFriendliness();
        CheckLevelUpTip();
        isStart = true;
    }

    void LoadSettings()
    {
        GameSettingManager.QualityApplied += level => globalVolume.SetActive(level == GameSetting.HighestQuality);
        GameSettingManager.GameStartLoadData();
        GameSettingManager.ApplyAllSetting();
    }

    static void LoadConfigs()
    {
        resourcesImageConfigs = AssetLibrary.Load<ResourceImageConfig>(Addresses.ResourceImageConfig).Asset;
        humanImageConfig = AssetLibrary.Load<HumanImageConfig>(Addresses.HumanImageConfig).Asset;
        taskConfig = AssetLibrary.Load<TaskConfig>(Addresses.TaskConfig).Asset;
        dailyTaskConfig = AssetLibrary.Load<TaskConfig>(Addresses.DailyTaskConfig).Asset;
    }

    void CreatePools()
    {
        ObjectPoolManager.AddPoolObject(Addresses.Wood, islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.FloatResourceImage, uiObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.ResourceMovingImage, uiObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.LeafEffect, islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.PinkLeafEffect, islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.CoconutLeafEffect, islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.HumanBloodEffect, islandObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.ItemHealthUi, uiObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.IslandTipsUi, uiObjectPoolRoot);
        ObjectPoolManager.AddPoolObject(Addresses.LittleFloatText, Ui.littleFloatTextRoot);
    }

    Vector3Int ChooseStartIsland()
    {
        var player = GameDataManager.playerData;
        player.health = Math.Max(player.health, 0);
        var current = GameDataManager.lastStayIsland;
        return player.health > 0 && islandPrefabDic.ContainsKey(current) ? current : IslandIndex.BirthPlace;
    }

    void OnRegainedFocus()
    {
        if (isStart)
            BackstageTreeGrow();
    }
}
