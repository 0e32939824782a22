/*
 * Wraps the island's random stream and builds the rocks with it. Generate seeds the stream just
 * before GenerateIsland, which draws a count for each layer and lets DrawModule draw the template,
 * place, turn and scale of each rock. A draw added, removed or moved shifts all the rocks after
 * it, but not the forest's numbers, since GenerateNature seeds the stream again.
 */
namespace Vantorel.Game.World;

// The island's own random stream, and the rock layers. The order of the draws is the island's layout.
public sealed partial class IslandGenerator
{
    const int FullTurn = 360;

    readonly Rng random = new(0);

    public ulong lastRandomState => random.State;

    public void RandomInitState(int value) => random.Seed(value);

    public int RandomRange(int min, int max) => random.Range(min, max);

    public float RandomRange(float min, float max) => random.Range(min, max);

    public float RandomValue() => random.Value();

    public Vector2 RandomInsideUnitCircle() => random.InsideUnitCircle();

    public Vector3 GetRandomPointOnCircle(float radius)
    {
        // Whole radians up to 360 land all round the circle too.
        var (sin, cos) = MathF.SinCos(RandomRange(0, FullTurn));
        return new(radius * cos, 0, radius * sin);
    }

    void GenerateIsland()
    {
        var ground = AddGroup("Ground");
        foreach (var layer in layers)
        {
            var count = RandomRange(layer.minMaxModules.x, layer.minMaxModules.y);
            for (var i = 0; i < count; i++)
                DrawModule(layer).SetParent(ground);
        }
    }

    SceneObject DrawModule(Layer layer)
    {
        var module = random.Pick(layer.rocks).Build();
        // Drawn even for a layer that puts its rocks on the rim, which then takes a further draw
        // for the angle. Drawing it only when needed would change the layout of such layers.
        var inside = RandomInsideUnitCircle().OnGround() * layer.radius;
        module.At((layer.insideRadius ? inside : GetRandomPointOnCircle(layer.radius)) + layer.offset);
        module.Turned(0, RandomRange(0, FullTurn), 0);
        module.LocalScale *= RandomRange(layer.minMaxScale.X, layer.minMaxScale.Y);
        return module;
    }
}
