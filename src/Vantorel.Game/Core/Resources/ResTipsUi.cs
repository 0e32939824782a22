/*
 * Fills a description card for one kind of resource from its entry in resourcesImageConfigs; a
 * kind with no entry throws.
 */
namespace Vantorel.Game.Core;

public sealed class ResTipsUi : DescriptionCardUi<ResourcesType>
{
    public required Image resImage;

    protected override Image Picture => resImage;

    protected override (Sprite? Sprite, string Title, string Des) LookOf(ResourcesType kind)
    {
        var look = GameControl.resourcesImageConfigs.configDic[kind];
        return (look.sprite, look.title, look.des);
    }
}
