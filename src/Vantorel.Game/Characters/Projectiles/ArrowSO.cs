namespace Vantorel.Game.Characters;

/// <summary>What an arrow can hit, how deep it sticks, and how its trail dies away afterwards. Times are seconds.</summary>
public sealed class ArrowSO
{
    public float DisableTrailEmissionTime = 0.01f;
    public float TrailFadeoutTime = 0.4f;
    public float DisableTrailTime = 0.8f;
    public float StuckDepthMin = 0.25f;
    public float StuckDepthMax = 0.6f;
    public required LayerMask CollisionLayerMask;
}
