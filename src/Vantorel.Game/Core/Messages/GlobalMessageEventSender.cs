namespace Vantorel.Game.Core;

/// <summary>Lets a control or an animation signal post a trigger.</summary>
public sealed class GlobalMessageEventSender : Behaviour
{
    public void GlobalMessage(string trigger)
    {
        if (GlobalMessageEventManager.instance is null)
            Log.Debug(
                "'GlobalMessageEventManager' is missing. This shouldn't happen, if one receiver was or is within the game."
            );
        else
            GlobalMessageEventManager.sendToReceivers(trigger);
    }
}
