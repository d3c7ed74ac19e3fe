namespace Roundlings.Lab;

/// <summary>The game did something that a player must never see.</summary>
internal sealed class Fault(string message) : Exception(message)
{
    public static void Unless(bool isSound, string message)
    {
        if (!isSound)
            throw new Fault(message);
    }
}
