namespace Vantorel.Game.Core;

/// <summary>Lets a scene put something plainer in the place of a material that the machine cannot draw.</summary>
public sealed class OnShaderNotSupported : Behaviour
{
    public Material? material;
    public Action? onShaderNotSupported;

    protected override void OnWake()
    {
        if (material is null || material.IsSupported)
            return;

        onShaderNotSupported?.Invoke();
        Log.Debug($"{material.Blending} is Not Supported");
    }
}
