using Vantorel.Content.Islands;

namespace Vantorel.Benchmarks;

/// <param name="Group">A word that picks this scene together with its like.</param>
sealed record BenchScene(string Name, Func<Bench, IEnumerable<Figure>> Run, string? Group = null)
{
    public bool AnswersTo(string word) => word == Name || word == Group;
}

/// <summary>The scenes in their order. They share one game, so the first to draw pays for all that is done only once.</summary>
static class Programme
{
    public static IReadOnlyList<BenchScene> Scenes { get; } =
    [
        new("start", _ => StartUp.Measure()),
        .. Archipelago.Plans.Select((_, n) => new BenchScene($"island{n}", bench => Forest.Fell(bench, n), "islands")),
        new("memory", _ => Storage.WeighProcess(), "islands"),
        new("save", Storage.WriteSave),
        new("slowdisk", Storage.WriteToASlowDisk),
        new("resize", Resizing.ResizeAndBack),
        new("fine", Forest.FellAtHighestQuality),
        new("gun", Forest.FireOnTheDensestIsland),
        new("tall", Forest.FellInATallWindow),
        new("map", Voyage.PanTheMap),
        new("battles", Battles.Fight),
        new("journeys", Voyage.SailAndCount),
    ];

    public static IEnumerable<string> Words =>
        Scenes.SelectMany(scene => new[] { scene.Group, scene.Name }).OfType<string>().Distinct();
}
