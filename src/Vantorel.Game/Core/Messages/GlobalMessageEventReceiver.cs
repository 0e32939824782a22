namespace Vantorel.Game.Core;

/// <summary>Maps triggers to actions. It listens from its start until it is destroyed, also while it is hidden.</summary>
public sealed class GlobalMessageEventReceiver(params (string trigger, Action _event)[] messageEvents) : Behaviour
{
    /// <summary>A designer's mark that delivery does not consult.</summary>
    public bool OutputReceivedMessages;
    public (string trigger, Action _event)[] MessageEvents = messageEvents;

    public void globalMessage(string trigger)
    {
        foreach (var entry in MessageEvents)
        {
            if (entry.trigger == trigger)
                Log.Guard(entry._event);
        }
    }

    protected override void OnStart()
    {
        if (GlobalMessageEventManager.instance is null)
            Scene.Add(new SceneObject("GlobalMessageEventManager").With(new GlobalMessageEventManager()));
        GlobalMessageEventManager.registerMessageReceiver(this);
    }

    protected override void OnDestroy() => GlobalMessageEventManager.unregisterMessageReceiver(this);
}
