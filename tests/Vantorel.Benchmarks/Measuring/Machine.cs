/*
 * Builds the text that heads a report, from the processor down to the window's size.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Benchmarks;

static class Machine
{
    public const double Megabyte = 1024 * 1024;

    const string ProcessorFile = "/proc/cpuinfo";

    public static string Describe(string rasteriser) =>
        $"{ProcessorName()}, {Environment.ProcessorCount} threads, "
        + $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte / 1024:0} GB; {RuntimeInformation.OSDescription}; "
        + $"{RuntimeInformation.FrameworkDescription}; {rasteriser}; {Bench.Width} × {Bench.Height}.";

    /// <summary>
    /// Takes what stands between the first and second colon of the first "model name" line. Where
    /// the file or such a line is missing, the architecture stands in.
    /// </summary>
    static string ProcessorName()
    {
        var facts = File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile) : [];
        return facts
                .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
                ?.Split(':')[1]
                .Trim()
            ?? $"{RuntimeInformation.ProcessArchitecture}";
    }
}
