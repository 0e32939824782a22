namespace Vantorel.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}

/// <summary>Main thread only. The host decides where lines go; in tests an error fails the test.</summary>
public static class Log
{
    /// <summary>Switches debug lines on or off. Warnings and errors are always written.</summary>
    public static bool IsDebugEnabled { get; set; } = true;

    public static void Debug(string message)
    {
        if (IsDebugEnabled)
            Application.Host.WriteLog(LogLevel.Debug, message);
    }

    /// <summary>Something outside the game went wrong, such as a disk or a server, and the game copes.</summary>
    public static void Warning(string message) => Application.Host.WriteLog(LogLevel.Warning, message);

    /// <summary>The game or its data is at fault.</summary>
    public static void Error(string message) => Application.Host.WriteLog(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls each listener, so that one that throws is logged and takes no other down with it.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static call => call());
    }

    /// <summary>Runs a callback, logging what it throws.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
