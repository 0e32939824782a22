namespace Vantorel.Game.Characters;

/// <summary>A ground of villagers, who may all bear one main request. Spawning returns everybody on it.</summary>
public sealed class TaskHumanGround : HumanGround
{
    public bool isMainTask;
    public int taskIndex;

    public override List<Human> SetAllHumans() => HandOutTask(base.SetAllHumans());

    public override List<Human> SetHuman(GroundAndHuman entry) => HandOutTask(base.SetHuman(entry));

    public override void Init() => MakeAllFriendly(HumanType.Civilian);

    List<Human> HandOutTask(List<Human> made)
    {
        if (isMainTask)
        {
            foreach (var villager in made.OfType<Civilian>())
                (villager.hasMainHumanTask, villager.humanTaskIndex) = (true, taskIndex);
        }
        return humanList;
    }
}
