namespace Sarvick;

/// <summary>Tags log lines as coming from ads or analytics.</summary>
internal static class BridgeLog
{
    private const string Mark = "[Ambrel] ";

    public static void Info(string a_message) => Log.Info(Mark + a_message);

    public static void Warning(string a_message) => Log.Warning(Mark + a_message);

    public static void Error(string a_message) => Log.Error(Mark + a_message);
}
