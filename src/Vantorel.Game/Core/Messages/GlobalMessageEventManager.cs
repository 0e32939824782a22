namespace Vantorel.Game.Core;

/// <summary>Broadcasts triggers to every receiver. The first receiver to start creates it, and it outlives scenes.</summary>
public sealed class GlobalMessageEventManager : Behaviour
{
    public static GlobalMessageEventManager? instance { get; internal set; }

    public List<GlobalMessageEventReceiver> receivers { get; } = [];

    /// <summary>Every action has run when this returns. Receivers that join or leave meanwhile count from the next trigger.</summary>
    public static void sendToReceivers(string message)
    {
        if (instance is null)
        {
            Log.Debug(
                "Warning: Use GlobalMessageEventManager missing. The creation should happen automatically if a receiver is present."
            );
            return;
        }
        foreach (var receiver in instance.receivers.ToArray())
            receiver.globalMessage(message);
    }

    public static void registerMessageReceiver(GlobalMessageEventReceiver recv) => instance?.receivers.Add(recv);

    public static void unregisterMessageReceiver(GlobalMessageEventReceiver recv) => instance?.receivers.Remove(recv);

    protected override void OnWake()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Scene.KeepAcrossScenes(Owner);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
