/*
 * Gives each kind of person a portrait, a title and a description. Config builds the table from
 * the meshes of the soldiers, the cannon and the island folk, and Look turns each mesh into a
 * sprite through Portrait.
 */
namespace Vantorel.Content.Screens;

/// <summary>The portrait, title and description of every kind of person.</summary>
public static class PeopleLooks
{
    // csharpier-ignore
    public static HumanImageConfig Config() => new() { configDic = new()
    {
        [HumanType.Archer] = Look(SoldierLooks.Archer.Friend.Portrait, "弓箭手", "从远处放箭，擅长对付弓箭手和投弹手，但害怕剑士近身。"),
        [HumanType.Bomberman] = Look(SoldierLooks.Bomberman.Friend.Portrait, "投弹手", "走得慢，投得也慢，但一颗炸弹能伤到一片敌人。"),
        [HumanType.Guard] = Look(SoldierLooks.Guard.Friend.Portrait, "长矛手", "手持长矛冲在最前面，擅长对付投弹手。"),
        [HumanType.Swordsman] = Look(SoldierLooks.Swordsman.Friend.Portrait, "剑士", "挥剑近身作战，擅长对付弓箭手。"),
        [HumanType.Cannon] = Look(CannonRig.Looks.Enemy.Portrait, "火炮", "守在原地，向看得见的目标发射炮弹。"),
        [HumanType.Miner] = Look(FolkLooks.Miner.Portrait, "矿工", "在采石场为你开采石头。"),
        [HumanType.Timberjack] = Look(FolkLooks.Timberjack.Portrait, "伐木工", "在雇用的时间内为你砍树。"),
        [HumanType.Farmer] = Look(FolkLooks.Farmer.Portrait, "农夫", "在农场为你播种和收获粮食。"),
        [HumanType.Civilian] = Look(FolkLooks.Villagers[0].Portrait, "平民", "岛上的居民。帮助他们可以提高友善值，有时还能打听到消息。"),
    } };

    /// <summary>
    /// Builds the whole table to read one entry, so keep the sprite if it is needed often. The type
    /// must have an entry there.
    /// </summary>
    public static Sprite Portrait(HumanType type) => Config().configDic[type].sprite;

    /// <summary>
    /// The same yaw of 18 applies to table entries and to meshes passed in directly, so portraits
    /// face alike.
    /// </summary>
    public static Sprite Portrait(Mesh figure) => new ModelSprite(figure) { Yaw = 18 };

    static HumanImageConfigItem Look(Mesh figure, string title, string des) =>
        new()
        {
            sprite = Portrait(figure),
            title = title,
            des = des,
        };
}
