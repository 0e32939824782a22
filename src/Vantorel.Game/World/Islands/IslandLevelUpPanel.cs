/*
 * Fills both labels from the current island level when the panel starts; Release then closes it
 * and requests the level-up point, a step that Close alone does not make in this class.
 */
using System.Globalization;

namespace Vantorel.Game.World;

/// <summary>Tells what the island's new level brings. Closing it drops the level-up point onto the robot.</summary>
public sealed class IslandLevelUpPanel : Panel
{
    public required Label levelText;
    public required Label des;

    protected override string PauseHolder => "islandLevelUp";
    protected override bool IsOneOff => true;

    public void RefreshPanel()
    {
        var level = GameControl.GetCurIslandLevel();
        // The level read here has already risen, so the gain is measured against level - 1: counts
        // of 25 and then 30 would show 30 (+5).
        var wood = GameControl.GetIslandResourceCount(level);
        levelText.Text = $"{GameTools.GetTranslation("当前等级")}: {level}";
        des.Text = string.Format(
            CultureInfo.CurrentCulture,
            "{0}: <color=#0068FF>{1}</color> (<color=#56C307>+{2}</color>)\n{3}",
            GameTools.GetTranslation("木头收益"),
            wood,
            wood - GameControl.GetIslandResourceCount(level - 1),
            GameTools.GetTranslation("树木变得更健壮了")
        );
    }

    public void Release()
    {
        Close();
        GameControl.Instance.SetLevelUpPointSupply();
    }

    protected override void OnStart() => RefreshPanel();
}
