namespace Vantorel.Game.Characters;

/// <summary>The card that describes one kind of person.</summary>
public sealed class HumanTipsUi : Behaviour
{
    public HumanType type;
    public required Image humanImage;
    public required Label titleText;
    public required Label desText;
    public Action? onRelease;

    public void Init(HumanType type) => Init(type, GameControl.humanImageConfig.configDic[type].des);

    public void Init(HumanType type, string des)
    {
        var look = GameControl.humanImageConfig.configDic[type];
        (this.type, humanImage.Sprite, titleText.Source, desText.Source) = (type, look.sprite, look.title, des);
    }

    public void DestroySelf() => Owner.Destroy();

    protected override void OnDestroy() => onRelease?.Invoke();
}
