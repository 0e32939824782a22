namespace Vantorel.LocalServices;

/// <param name="Header">The value of a header by its name, or null.</param>
public sealed record Request(string Method, Uri Url, Func<string, string?> Header, byte[] Body)
{
    /// <summary>The segments of the path, unescaped.</summary>
    internal string[] Path { get; } = [.. Url.AbsolutePath[1..].Split('/').Select(Uri.UnescapeDataString)];
}
