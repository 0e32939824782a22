/*
 * Writes the results to the console and tallies them against their targets. Begin prints the
 * heading, Add a row at once for each figure, and End the totals, so they must be called in that
 * order.
 */
namespace Vantorel.Benchmarks;

/// <summary>Prints a line for each figure as it comes, in columns or as a Markdown table.</summary>
sealed class Report(bool isMarkdown)
{
    int met;

    public int Missed { get; private set; }

    public void Begin(string machine)
    {
        Console.WriteLine($"{machine}\n");
        Print("scene", "figure", "measured", "target", "verdict");
        if (isMarkdown)
            Console.WriteLine("|---|---|--:|---|---|");
    }

    public void Add(string scene, Figure figure)
    {
        // A figure without a target has a null IsMet, so it enters neither tally and its verdict
        // stays empty.
        met += figure.IsMet == true ? 1 : 0;
        Missed += figure.IsMet == false ? 1 : 0;
        var verdict = figure.IsMet switch
        {
            true => "met",
            false => "MISSED",
            null => "",
        };
        Print(scene, figure.Name, figure.Reading, figure.Target, verdict);
    }

    public void End() => Console.WriteLine($"\n{met} targets met, {Missed} missed.");

    /// <summary>
    /// In plain columns a longer text is not cut but pushes the rest of its row to the right.
    /// </summary>
    void Print(string scene, string name, string reading, string target, string verdict) =>
        Console.WriteLine(
            isMarkdown
                ? $"| {scene} | {name} | {reading} | {target} | {verdict} |"
                : $"{scene, -10}{name, -40}{reading, 12}   {target, -20}{verdict}".TrimEnd()
        );
}
