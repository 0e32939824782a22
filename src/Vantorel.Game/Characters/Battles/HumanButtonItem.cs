using System.Globalization;

namespace Vantorel.Game.Characters;

/// <summary>The button that sends the soldiers of one kind into the battle.</summary>
public sealed class HumanButtonItem : Behaviour
{
    public HumanType humanType;
    public required Label countText;
    public required Image humanImage;
    public required Button button;

    /// <summary>How many have not been sent in yet.</summary>
    public int humanCount;

    public void Init()
    {
        if (GameControl.humanImageConfig.configDic.TryGetValue(humanType, out var look))
            humanImage.Sprite = look.sprite;
        humanCount = GameDataManager.army.GetValueOrDefault(humanType);
        SetCount();
    }

    public void SetCount() =>
        (countText.Text, button.Interactable) = (humanCount.ToString(CultureInfo.CurrentCulture), humanCount > 0);

    public void SetHuman(HumanType humanType)
    {
        if (HumanBattle.Instance.Exists())
            HumanBattle.Instance.SetPlayerHuman(humanType, HumanDie);
        humanCount--;
        SetCount();
    }

    /// <summary>Strikes a soldier off the army for good, and the kind with its last soldier.</summary>
    public void HumanDie()
    {
        var army = GameDataManager.army;
        if (!army.TryGetValue(humanType, out var count))
            return;

        if (count > 1)
            army[humanType] = count - 1;
        else
            army.Remove(humanType);
        GameControl.Instance.SavePlayerArmyDelay();
    }
}
