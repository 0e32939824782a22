namespace Vantorel.Benchmarks;

/// <summary>One measurement. With no target it is there to explain the others.</summary>
sealed record Figure(string Name, double Value, string Unit, string Target = "", bool? IsMet = null)
{
    public string Reading => $"{Value:0.##} {Unit}".TrimEnd();

    /// <summary>The same figure, named as one of several parts of a scene.</summary>
    public Figure Of(string part) => this with { Name = $"{part}: {Name}" };

    public Figure Under(double limit) => Against("under", limit, Value < limit);

    public Figure AtMost(double limit) => Against("at most", limit, Value <= limit);

    public Figure AtLeast(double limit) => Against("at least", limit, Value >= limit);

    Figure Against(string relation, double limit, bool isMet) =>
        this with
        {
            Target = $"{relation} {limit:0.##} {Unit}".TrimEnd(),
            IsMet = isMet,
        };
}
