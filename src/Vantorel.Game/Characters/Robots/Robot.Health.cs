namespace Vantorel.Game.Characters;

public sealed partial class Robot
{
    /// <summary>The share of its health below which the robot smokes.</summary>
    const float SmokingHealth = 0.5f;

    static readonly int[] levelTasks = [MainTask.RobotLevelOne, MainTask.RobotLevelTwo, MainTask.RobotLevelThree];

    public required SceneObject damageSmoke;
    public required SceneObject dieFire;
    public required SceneObject healEffect;
    public bool isAlive = true;
    public bool isRecover;

    /// <summary>The health that comes back in each second at home.</summary>
    public int recoverHpCount = 10;

    Routine? healthRecover;

    /// <summary>For the clang and the flash.</summary>
    public event Action? Hurt;

    /// <param name="isForceAdd">Also reaches a dead robot.</param>
    public void AddHp(int addCount, bool isSaveDelay, bool isForceAdd)
    {
        if (!isAlive && !isForceAdd)
            return;

        var before = playerData.health;
        playerData.health = Math.Clamp(before + addCount, 0, playerData.GetMaxHp());
        if (isAlive && playerData.health == 0)
            OnDead();
        isAlive = playerData.health > 0;
        if (addCount < 0)
            Hurt?.Invoke();
        SetStateEffect();
        RefreshPanels();
        if (Log.IsDebugEnabled)
            Log.Debug($"Robot AddHp: {addCount}");
        // Against the health before the change, which is saved or waiting to be: a health remembered from the robot's own
        // last save would miss a change back to it after a level-up, or a first blow that leaves none.
        if (playerData.health != before)
            SaveHealth(isSaveDelay);
    }

    /// <summary>Switches the slow healing on or off. It works only on the home island.</summary>
    public void SetRecover(bool isRecover)
    {
        this.isRecover = isRecover;
        healthRecover?.Stop();
        healEffect.SetActive(false);
        if (!isRecover)
            return;

        if (playerData.health != playerData.GetMaxHp())
            UiManager.Instance.ShowLittleFloatText(GameTools.GetTranslation("护甲缓慢恢复中"));
        healthRecover = StartRoutine(HealthRecover());
    }

    public void LevelUp()
    {
        playerData.level++;
        playerData.Reset();
        SetStateEffect();
        GameDataManager.SavePlayerData();
        GameControl.Instance.SetPlayerLevelUpEffect();
        foreach (var task in levelTasks.Take(playerData.level))
            GameControl.Instance.TaskComplete(task);
        Announce("等级提升");
        UiManager.Instance.playerInfoPanel.RefreshPanel();
    }

    public void SetStateEffect()
    {
        damageSmoke.SetActive(playerData.health < playerData.GetMaxHp() * SmokingHealth);
        dieFire.SetActive(playerData.health <= 0);
    }

    static void RefreshPanels()
    {
        UiManager.Instance.playerInfoPanel.RefreshPanel();
        if (UiManager.Instance.palyerDataPanel is { IsRunning: true } panel)
            panel.RefreshPanel();
    }

    static void SaveHealth(bool isSaveDelay)
    {
        if (isSaveDelay)
            GameControl.Instance.SavePlayerDataDelay();
        else
            GameDataManager.SavePlayerData();
    }

    IEnumerable<Wait> HealthRecover()
    {
        while (GameDataManager.lastStayIsland == IslandIndex.BirthPlace)
        {
            var heals = isRecover && playerData.health < playerData.GetMaxHp();
            if (heals)
                AddHp(recoverHpCount, isSaveDelay: true, isForceAdd: true);
            healEffect.SetActive(heals);
            yield return Wait.Seconds(1);
        }
    }
}
