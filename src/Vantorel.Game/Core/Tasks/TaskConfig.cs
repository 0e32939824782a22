namespace Vantorel.Game.Core;

/// <summary>A chain of tasks, in the order in which their rewards are collected.</summary>
public sealed class TaskConfig
{
    public List<MyGame.Task> tasks = [];
}
