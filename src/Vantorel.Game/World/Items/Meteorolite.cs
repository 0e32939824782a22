namespace Vantorel.Game.World;

/// <summary>The meteorite, whose discovery is the last main task.</summary>
public sealed class Meteorolite : Behaviour
{
    public static void OnEnter()
    {
        if (GameDataManager.completedTask.Contains(MainTask.FindTheMeteorite))
            return;

        UiManager.Instance.ShowTips(GameTools.GetTranslation("发现陨石"));
        GameControl.Instance.TaskComplete(MainTask.FindTheMeteorite);
    }
}
