namespace Vantorel.Game.Core;

/// <summary>The tuning numbers. Read them through <see cref="Tuning"/>, which replaces those that are not set.</summary>
public sealed class OverrideOtherData
{
    // This, the two supply intervals and smelterRata are spelt as the tuning record and the saves have them. The three
    // are never read, and kept so that saves and title data keep their shape: regrowth and the supply crates go by the
    // controller's settings, which the main scene sets.
    public int treeGrowMinite;
    public float offlineTreeGrowMultiply = 0.3f;
    public float backstageTreeGrowMultiply = 0.6f;
    public float chronosphereRefreshHours = 3;

    /// <summary>Seconds, despite the name.</summary>
    public int timberjackMinutes = 240;
    public int barrackRefreshHours = 2;
    public int recycleRefreshMinutes = 120;
    public int seaItemRefreshMinutes = 1;
    public int castleRecoverMinutes = 120;
    public int setSupplyInvertal;
    public int getSupplyInvertal;
    public int farmGetCount = 5;
    public int caveCapacityBase = 6000;
    public int caveCapacityLevelAdd = 2000;
    public int treasureMinerSeconds = 300;
    public float caveSpeed = 2;
    public float smelterRata = 0.3f;
    public int smelterMaxCapacity = 20000;

    /// <summary>Hours.</summary>
    public float bigTowerBuildingTime = 3;
    public int islandMaxExpBase = 35;
    public int islandLevelAddMaxExp = 15;
    public int offlineMoodReducePerHour = 10;

    /// <summary>Seconds between two losses of friendliness.</summary>
    public int onlineMoodReduceRate = 60;
    public int taskAddMood = 30;
    public int taskReduceMood = 15;
    public float robotMoveSpeed = 8;
    public float robotSprintSpeed = 10;
    public float robotMoveLerpSpeed = 5;

    /// <summary>Whether a detected cheat ends the game.</summary>
    public bool isStopCheat;
    public string toponAppId = AppSettings.Current.Tuning.ToponAppId;
    public string toponAppKey = AppSettings.Current.Tuning.ToponAppKey;
    public string rewardAdsId = AppSettings.Current.Tuning.RewardAdsId;
    public Dictionary<string, string> leaderboardPrivateCode = new(AppSettings.Current.Tuning.LeaderboardPrivateCode);
    public Dictionary<string, string> leaderboardPublicCode = new(AppSettings.Current.Tuning.LeaderboardPublicCode);
}
