namespace Vantorel.Game.Core;

public sealed partial class GameControl
{
    /// <summary>Puts a badge on a button, unless it has one; then <paramref name="onClick"/> is dropped.</summary>
    public void AddRedPoint(Button button, Action? onClick = null)
    {
        if (RedPoint.redPoints.Exists(badge => badge.button == button))
            return;

        var badge = AssetLibrary.Spawn(Addresses.RedPoint, button.Owner).Require<RedPoint>();
        (badge.button, badge.release) = (button, onClick);
    }
}
