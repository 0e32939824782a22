using System.Globalization;

namespace Vantorel.Game.Characters;

/// <summary>The portrait of a kind, with a number.</summary>
public sealed class HumanImageItem : Behaviour
{
    public HumanType humanType;
    public required Label countText;
    public required Image humanImage;
    public int humanCount;

    /// <summary>The number is how many of the kind the army holds.</summary>
    public bool isSetPlayerArmyCount;

    /// <summary>A click on the portrait opens the kind's card.</summary>
    public bool isShowHumanDes = true;

    public void Init()
    {
        if (GameControl.humanImageConfig.configDic.TryGetValue(humanType, out var look))
            humanImage.Sprite = look.sprite;
        if (isSetPlayerArmyCount)
            humanCount = GameDataManager.army.GetValueOrDefault(humanType);
        SetCount();
    }

    public void SetCount() => countText.Text = humanCount.ToString(CultureInfo.CurrentCulture);

    protected override void OnWake()
    {
        if (isShowHumanDes)
            humanImage.Owner.Add(new AnimatedButton()).Clicked += () => GameControl.ShowHumanTipsUi(humanType);
    }
}
