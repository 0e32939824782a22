using System.Text.Json;

namespace Vantorel.Game.World;

/// <summary>The world map's file.</summary>
public sealed class SimpleGrid3DDTO
{
    const int LargestWorld = 100;

    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    public string _name = "";

    /// <summary>How many cells the sea reaches from the birth place.</summary>
    public int _size_world = 20;

    public required List<SimpleCellDTO?> _map;

    /// <exception cref="JsonException">The text holds no map; the message says why.</exception>
    public static SimpleGrid3DDTO Parse(string? text) =>
        JsonSerializer.Deserialize<SimpleGrid3DDTO>(text ?? "", options) switch
        {
            null => throw new JsonException("The file holds null."),
            { _size_world: < 0 or > LargestWorld } => throw new JsonException(
                $"{nameof(_size_world)} is not between 0 and {LargestWorld}."
            ),
            var map => map,
        };
}

/// <summary>One authored cell.</summary>
public sealed class SimpleCellDTO
{
    public required string _prefabName;
    public required Vector3Int _index;
    public required Vector3 _localposition;
}
