namespace Tumbleway.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "")
{
    public override string ToString() => $"{Level}: {Message}{(Stack.Length > 0 ? "\n" : "")}{Stack}";
}

/// <summary>The program's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>For the host, which keeps the log.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>For the game. There is one callback, and a new one replaces the old.</summary>
    public static Action<LogEntry>? Callback { get; set; }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        Written?.Invoke(entry);
        Callback?.Invoke(entry);
    }
}
