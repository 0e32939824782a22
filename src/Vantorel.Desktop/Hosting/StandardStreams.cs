namespace Vantorel.Desktop.Hosting;

/// <summary>
/// Standard output and error, where a line that a full disk or a closed pipe refuses is dropped: the game's own log
/// lines are never worth the game.
/// </summary>
static class StandardStreams
{
#pragma warning disable RS0030 // The one way to the console.
    public static void Output(string line) => TryWrite(Console.Out, line);

    public static void Error(string line) => TryWrite(Console.Error, line);
#pragma warning restore RS0030

    static void TryWrite(TextWriter stream, string line)
    {
        try
        {
            stream.WriteLine(line);
        }
        catch (IOException) { }
    }
}
