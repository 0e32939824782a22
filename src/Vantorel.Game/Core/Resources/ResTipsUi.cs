namespace Vantorel.Game.Core;

/// <summary>The card that describes one kind of resource.</summary>
public sealed class ResTipsUi : Behaviour
{
    public ResourcesType type;
    public required Image resImage;
    public required Label titleText;
    public required Label desText;
    public Action? onRelease;

    public void Init(ResourcesType type) => Init(type, GameControl.resourcesImageConfigs.configDic[type].des);

    public void Init(ResourcesType type, string des)
    {
        var look = GameControl.resourcesImageConfigs.configDic[type];
        (this.type, resImage.Sprite, titleText.Source, desText.Source) = (type, look.sprite, look.title, des);
    }

    public void DestroySelf() => Owner.Destroy();

    protected override void OnDestroy() => onRelease?.Invoke();
}
