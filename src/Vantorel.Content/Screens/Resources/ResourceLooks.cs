/*
 * Holds one table with the look of each kind of resource, and a shortcut to a single icon. Config
 * builds the whole table anew at each call, with a fresh sprite for each of its 17 rows, and Look
 * turns the arguments of a row into an item. Icon goes through Config too, so it suits screens
 * that ask once while being built, not code that runs each frame. A kind passed to Icon needs a
 * row in the table.
 */
namespace Vantorel.Content.Screens;

/// <summary>The icon, tint, sound, name and description of every kind of resource.</summary>
public static class ResourceLooks
{
    // csharpier-ignore
    public static ResourceImageConfig Config() => new() { configDic = new()
    {
        [ResourcesType.LevelUpPoint] = Look(ResourceModels.LevelUpPoint, 0xFFE9A8, Sfx.GainCrystal, "升级点", "用来提升机器人的等级。岛屿升级或完成每日任务即可获得。"),
        [ResourcesType.Wood] = Look(ResourceModels.Wood, 0xF1E2C2, Sfx.GainWood, "木头", "撞倒树木即可获得。岛屿等级越高，每棵树的木头越多。"),
        [ResourcesType.Stone] = Look(ResourceModels.Stone, 0xE6E4DC, Sfx.GainStone, "石头", "由矿工在采石场开采，用来修复和建造。"),
        [ResourcesType.IronOre] = Look(ResourceModels.IronOre, 0xE8DED6, Sfx.GainStone, "铁矿石", "产自矿洞，可在冶炼厂炼成铁锭。"),
        [ResourcesType.GoldOre] = Look(ResourceModels.GoldOre, 0xF3E4BC, Sfx.GainStone, "金矿石", "产自矿洞，可在冶炼厂炼成金锭。"),
        [ResourcesType.Iron] = Look(ResourceModels.Iron, 0xDFE4E8, Sfx.GainMetal, "铁锭", "由铁矿石冶炼而成，用来升级建筑。"),
        [ResourcesType.Gold] = Look(ResourceModels.Gold, 0xFBE7B0, Sfx.GainMetal, "金锭", "由金矿石冶炼而成，也是任务的奖励。"),
        [ResourcesType.BlueCrytal] = Look(ResourceModels.BlueCrystal, 0xD7E9F2, Sfx.GainCrystal, "蓝水晶", "稀有的宝石，来自任务、村民和宝箱。"),
        [ResourcesType.GreenCrytal] = Look(ResourceModels.GreenCrystal, 0xDCEFCF, Sfx.GainCrystal, "绿水晶", "稀有的宝石，来自任务、村民和宝箱。"),
        [ResourcesType.RedCrytal] = Look(ResourceModels.RedCrystal, 0xF8DCD0, Sfx.GainCrystal, "红水晶", "稀有的宝石，来自任务、村民和宝箱。"),
        [ResourcesType.Crop] = Look(ResourceModels.Crop, 0xEDEBBE, Sfx.GainCrop, "粮食", "由农夫在农场收获，用来招募士兵。"),
        [ResourcesType.Plank] = Look(ResourceModels.Plank, 0xF1E2C2, Sfx.GainWood, "木板", "在伐木场由木头锯成，用来建造。"),
        [ResourcesType.Conch] = Look(ResourceModels.Conch, 0xD8EEE8, Sfx.GainShell, "海螺", "漂在岛屿附近的海里，去彩虹下面找找看。"),
        [ResourcesType.Coral] = Look(ResourceModels.Coral, 0xD8EEE8, Sfx.GainShell, "珊瑚", "漂在岛屿附近的海里，去彩虹下面找找看。"),
        [ResourcesType.Startfish] = Look(ResourceModels.Starfish, 0xD8EEE8, Sfx.GainShell, "海星", "漂在岛屿附近的海里，去彩虹下面找找看。", pitch: 60),
        [ResourcesType.Egg] = Look(ResourceModels.Egg, 0xE4E8C8, Sfx.GainFruit, "鸟蛋", "树木倒下时，偶尔会从鸟窝里掉出来。"),
        [ResourcesType.Coconut] = Look(ResourceModels.Coconut, 0xE4E8C8, Sfx.GainFruit, "椰子", "撞倒椰子树时会掉下来。"),
    } };

    /// <summary>For a screen that shows one kind whatever the rules say.</summary>
    public static Sprite Icon(ResourcesType type) => Config().configDic[type].sprite;

    /// <summary>
    /// Fills one row of the table. The tint is a hexadecimal colour, and related kinds repeat it:
    /// wood and planks both use 0xF1E2C2, and the conch, coral and starfish 0xD8EEE8. The pitch
    /// tilts the model in its icon; rows that leave it out get 22, and the starfish alone asks for
    /// 60.
    /// </summary>
    static ResourceImageConfigItem Look(
        Mesh model,
        int tint,
        AudioClip sound,
        string title,
        string des,
        float pitch = 22
    ) =>
        new()
        {
            sprite = new ModelSprite(model) { Pitch = pitch },
            color = Colour.Hex(tint),
            sound = sound,
            title = title,
            des = des,
        };
}
