namespace Vantorel.Engine.Rendering;

/// <summary>How long the rig takes between two follow cameras, named by their objects; null is any, and 0 s a cut.</summary>
public readonly record struct CameraBlend(string? From, string? To, float Seconds);

/// <summary>The blends of a rig. The first that fits a change of camera holds; with none, the rig cuts.</summary>
public sealed class CameraBlends(params CameraBlend[] blends)
{
    public float SecondsBetween(string from, string to)
    {
        foreach (var blend in blends)
        {
            if ((blend.From ?? from) == from && (blend.To ?? to) == to)
                return blend.Seconds;
        }
        return 0;
    }
}
