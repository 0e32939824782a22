namespace Vantorel.Game.World;

/// <summary>Gives the rig its blends: the ones set here, or else the game's own.</summary>
public sealed class CameraCustomBlend : Behaviour
{
    public required CameraRig rig;
    public CameraBlends? blend;

    protected override void OnWake()
    {
        if (blend is null)
        {
            var handle = AssetLibrary.Load<CameraBlends>(Addresses.MainCameraBlends);
            blend = handle.Asset;
            handle.Release();
        }
        rig.CustomBlends = blend;
    }
}
