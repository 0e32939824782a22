namespace Vantorel.Game.Core;

/// <summary>Marks the pointer with a picture, for recording the screen.</summary>
public sealed class FingerImage : Behaviour
{
    public required Image fingerImage;

    /// <summary>Removes the mark from the game that players get.</summary>
    public bool isOnlyEditor = true;

    protected override void OnWake()
    {
        if (isOnlyEditor)
            fingerImage.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!isOnlyEditor)
            fingerImage.Owner.Position = new Vector3(Input.PointerPosition, 0);
    }
}
