namespace Vantorel.Game.Characters;

/// <summary>
/// A battle on a field of its own. The garrison, camp B, is there from the start, and the player sends the army in
/// one soldier at a time as camp A. The first result is final.
/// </summary>
public sealed partial class HumanBattle : Behaviour
{
    public required HumanGround humanGround;
    public required HumanGround.GroundAndHuman campA;
    public required HumanGround.GroundAndHuman campB;

    /// <summary>The soldiers of the latest deployment.</summary>
    public List<Human> campA_Human = [];
    public List<Human> campB_Human = [];
    public required SceneObject battleCamera;
    public bool isEnd;

    /// <summary>The player's soldiers on the field.</summary>
    public int armyCount;
    public int enemyCount;

    public static HumanBattle? Instance { get; internal set; }

    static HumanBattlePanel Panel => UiManager.Instance.humanBattlePanel;

    /// <summary>Begins the battle, once the camps have been filled.</summary>
    public void Init()
    {
        battleCamera.SetActive(true);
        isEnd = false;
        SetEnemy();
        Panel.SetArmyCount(armyCount);
    }

    public void SetEnemy()
    {
        campB_Human = Muster(campB, Layers.CampB, Layers.CampA, EnemyDie);
        enemyCount = campB_Human.Count;
        Panel.SetEnemyCount(enemyCount);
    }

    public void SetPlayerHuman(HumanType humanType, Action onDie)
    {
        AttackHuman.isStartAttack = true;
        campA.humen = [humanType];
        campA_Human = Muster(campA, Layers.CampA, Layers.CampB, onDie + CheckPlayFail + ArmyDie);
        Panel.SetArmyCount(++armyCount);
    }

    public void EnemyDie()
    {
        if (--enemyCount == 0)
            PlayerWin();
        Panel.SetEnemyCount(enemyCount);
        GameDataManager.totalGamePlayData.battleKillEnemyCount++;
        GameDataManager.dailyData.battleKillEnemyCount++;
        SaveCountersDelayed();
    }

    public void ArmyDie()
    {
        Panel.SetArmyCount(--armyCount);
        GameDataManager.totalGamePlayData.battleKillPlayArmyCount++;
        GameDataManager.dailyData.battleKillPlayArmyCount++;
        SaveCountersDelayed();
    }

    /// <summary>The battle is lost only when nobody is left to send in either.</summary>
    public static void CheckPlayFail()
    {
        if (GameControl.ArmySize == 0)
            Panel.ShowFailPanel();
    }

    /// <summary>Does nothing once there is a result: a bomb still in the air cannot win a lost battle.</summary>
    public void PlayerWin()
    {
        if (isEnd)
            return;

        Panel.ShowWinPanel();
        GameControl.Instance.TaskComplete(MainTask.WinABattle);
        GameDataManager.dailyData.winBattleCount++;
        GameDataManager.totalGamePlayData.winBattleCount++;
        GameDataManager.gameDateTime.lastBattleTime = WallClock.Now;
        GameDataManager.SaveGameDateTime();
        GameDataManager.SaveDailyData();
        GameDataManager.SaveTotalGamePlayData();
    }

    public void ClearAllHuman()
    {
        foreach (var human in campA_Human.Concat(campB_Human).Where(human => human.Exists()))
            human.Owner.Destroy();
        Panel.SetArmyCount(armyCount = 0);
        Panel.SetEnemyCount(enemyCount = 0);
    }

    protected override void OnWake() => Instance = this;

    static void SaveCountersDelayed()
    {
        GameControl.Instance.SaveTotalGameDataDelay();
        GameControl.Instance.SaveDailyDataDelay();
    }

    List<Human> Muster(HumanGround.GroundAndHuman camp, int layer, int foesLayer, Action onDie)
    {
        humanGround.groundAndHumens.Add(camp);
        GameControl.Reseeded();
        var soldiers = humanGround.SetHuman(camp);
        SetCampHuman(camp == campA, soldiers, layer, LayerMask.Of(foesLayer), LayerMask.Of(foesLayer));
        foreach (var soldier in soldiers)
        {
            soldier.isShowDieText = false;
            soldier.onDie += onDie;
        }
        return soldiers;
    }
}
