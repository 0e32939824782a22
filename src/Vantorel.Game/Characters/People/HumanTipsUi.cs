/*
 * Fills the description card of one kind of person from the shared image config, where a kind
 * without an entry makes the lookup throw.
 */
namespace Vantorel.Game.Characters;

public sealed class HumanTipsUi : DescriptionCardUi<HumanType>
{
    public required Image humanImage;

    protected override Image Picture => humanImage;

    protected override (Sprite? Sprite, string Title, string Des) LookOf(HumanType kind)
    {
        var look = GameControl.humanImageConfig.configDic[kind];
        return (look.sprite, look.title, look.des);
    }
}
