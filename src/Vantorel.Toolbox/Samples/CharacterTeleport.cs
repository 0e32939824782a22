namespace Vantorel.Toolbox.Samples;

/// <summary>T puts the object one unit above whatever is under the pointer.</summary>
public sealed class CharacterTeleport : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.T) && PointerRay.Cast() is { } hit)
            Owner.Position = hit.Point + Vector3.Up;
    }
}
