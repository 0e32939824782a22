namespace Vantorel.Toolbox.Chunks;

public sealed class Biome
{
    public string name = "";

    /// <summary>Each with a <see cref="WorldChunk"/> on its root.</summary>
    public required Template[] chunks;
}
