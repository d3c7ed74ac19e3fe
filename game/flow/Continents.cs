namespace Vantrel;

public static class Continents
{
    /// <summary>Every <see cref="EGameMode"/> that can be played, by number.</summary>
    public static readonly EGameMode[] All = [.. Enum.GetValues<EGameMode>().Where(mode => mode != EGameMode.NONE)];
}
