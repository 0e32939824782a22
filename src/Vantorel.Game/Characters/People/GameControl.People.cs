namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    // One entry for each person, so that two who share a name when all are taken hold it twice.
    readonly List<HumanFirstName> namesInUse = [];

    public const string PeopleTipHolder = "Guide";

    public static HumanImageConfig humanImageConfig = new();

    public RandomHumanName randomHumanName = null!;
    public Livery enemyHumanMaterial = Livery.Enemy;

    public static void ShowHumanTipsUi(HumanType type)
    {
        if (humanImageConfig.configDic.GetValueOrDefault(type) is { des.Length: > 0 })
            AssetLibrary.Spawn(Addresses.HumanTipsUi, Ui.tipsRoot).Require<HumanTipsUi>().Init(type);
    }

    /// <summary>Explains friend and foe, once in a game.</summary>
    public static void SetHumanFirstTips()
    {
        if (GameDataManager.guide.firstHumanTip)
            return;

        GameDataManager.guide.firstHumanTip = true;
        AssetLibrary.SpawnAsync(Addresses.HumanFirstTips, Ui.tipsRoot);
    }

    public static void CloseHumanFirstTips()
    {
        Ui.tipsRoot.Find(Addresses.HumanFirstTips)?.Require<Panel>().Close();
        MarkGuide(guide => guide.firstHumanTip = true);
    }

    /// <summary>A name that nobody who lives now is called by, while there are such names.</summary>
    public HumanName GetRandomHumanName()
    {
        var name = randomHumanName.GetRandomName(namesInUse);
        namesInUse.Add(name.firstName);
        return name;
    }

    public void ReleaseHumanName(HumanName? name)
    {
        if (name is not null)
            namesInUse.Remove(name.firstName);
    }
}
