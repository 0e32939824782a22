/*
 * Takes the player from the map to an island. StartGame starts the loading panel and, without
 * waiting for it, has GenerateIsland reuse or replace the live island, then switches the view,
 * places the robot and updates records, tasks and prompts. BuildIsland sets
 * GameDataManager.lastStayIsland, through which CurrentTileData and FelledTreesHere find their
 * data, so steps that read them must come after it.
 */
namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    const float TravelSeconds = 1;
    const int IslandsOfAnExplorer = 5;

    /// <summary>The parent of the live island and the robot. It is hidden while the map or a battle shows.</summary>
    public SceneObject islandRoot = null!;

    public SceneObject robotCamera = null!;

    public IslandGenerator? curIslandPrefab;
    public IslandGenerator? curIsland;

    static MapTileData CurrentTileData => GameDataManager.mapTileDataDic[GameDataManager.lastStayIsland];

    /// <summary>Takes the player to an island.</summary>
    public void StartGame(Vector3Int map)
    {
        // Set first, because SetIslandExpSlider below looks up its record by this index.
        IslandTile.curSelectedMapIndex = map;
        Ui.playerInfoPanel.RefreshPanel();
        // ShowFirstGuide runs once the panel has closed, and not at all if another loading panel
        // is already up.
        ShowLoadingPanel(TravelSeconds, ShowFirstGuide);
        playerRobot.Owner.SetActive(false);
        worldGrid.grid?.SetActive(false);
        GenerateIsland(map);
        OpenGamePanel();
        SetIslandView(true);
        PlaceRobot();
        // Comes before CompleteTravelTasks, so that this island already counts towards the five.
        MarkExplored();
        CheakFirstVisableTowerGuide();
        CheakSecondVisableTowerGuide();
        CompleteTravelTasks(map);
        SetIslandExpSlider();
        CheckGrowTreesButton();
        UmengManager.EnterIsland(map.ToString());
        if (CurrentTileData.level > GameDataManager.playerData.level)
            Ui.ShowIslandLevelWarrning();
        if (GameDataManager.lastStayIsland == mapClickGuideIndex)
            ClearMapClickTipUi();
        ShowStorePrompts();
    }

    /// <summary>Replaces the live island by a new one, unless it is that island already.</summary>
    public void GenerateIsland(Vector3Int map)
    {
        if (GetMapIsland(map) is not { } template)
        {
            Log.Error("Island is Null");
            return;
        }
        // False when there is no live island, so one gets built. The same island is only switched
        // off and on, which keeps its objects and their recorded health.
        var isSameIsland = curIsland?.mapIndex == map;
        curIsland?.Owner.SetActive(false);
        if (isSameIsland)
            curIsland?.Owner.SetActive(true);
        else
            curIsland?.Owner.Destroy();

        islandRoot.SetActive(true);
        if (!isSameIsland)
            BuildIsland(template);
    }

    void BuildIsland(IslandGenerator template)
    {
        // The health records are keyed by objects of the old island, so they go before the new one
        // is generated.
        ForgetItemHealth();
        curIslandPrefab = template;
        if (GameDataManager.lastStayIsland != template.mapIndex)
        {
            GameDataManager.lastStayIsland = template.mapIndex;
            GameDataManager.SaveLastStayIsland();
        }

        curIsland = islandTemplates[template].Build().Require<IslandGenerator>();
        // ApplyOverrideData stores the cost on the template, so a new instance has to be given it.
        curIsland.overrideVisableTowerResource = template.overrideVisableTowerResource;
        curIsland.Owner.SetParent(islandRoot);
        curIsland.Delete();
        curIsland.Generate();
        // Holds both when the island has no list of felled trees and when that list is empty.
        if (FelledTreesHere is not { Count: > 0 })
            curIsland.RecoverAllItem();
    }

    void SetIslandView(bool isShown)
    {
        Ui.islandTipsUiRoot.SetActive(!isShown);
        Ui.islandPanel.SetActive(isShown);
        Ui.mapPanel.SetActive(!isShown);
        worldGrid.grid?.SetActive(!isShown);
        mapCamera.Owner.SetActive(!isShown);
        robotCamera.SetActive(isShown);
        islandRoot.SetActive(isShown);
        islandObjectPoolRoot.SetActive(isShown);
    }

    static void MarkExplored()
    {
        if (CurrentTileData.visableDistance >= MapTileData.Explored)
            return;

        CurrentTileData.visableDistance = MapTileData.Explored;
        GameDataManager.SaveMapTileData();
    }

    void CompleteTravelTasks(Vector3Int map)
    {
        if (map != IslandIndex.BirthPlace)
            TaskComplete(MainTask.VisitAnIsland);

        // The birthplace is not left out here, though a visit to it does not complete the task
        // above.
        var explored = GameDataManager.mapTileDataDic.Values.Count(tile =>
            tile.visableDistance >= MapTileData.Explored
        );
        if (explored >= IslandsOfAnExplorer)
            TaskComplete(MainTask.ExploreFiveIslands);
    }
}
