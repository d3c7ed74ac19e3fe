namespace Roundlings.Engine;

/// <summary>The game's log. A context object is named after the message.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => Runtime.Current.IsLogging;
        set => Runtime.Current.IsLogging = value;
    }

    public static void Info(string message, Entity? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, Entity? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, Entity? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Every call into game code passes here, so that one fault does not end the frame.</summary>
    internal static void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Entity? context)
    {
        if (Enabled)
            Runtime.Current.Host.WriteLog(level, context is null ? message : $"{message} [{context}]");
    }
}
