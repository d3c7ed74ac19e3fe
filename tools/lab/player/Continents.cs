/*
 * Lists the EGameMode values except NONE, in ascending order; Playthrough starts from the first.
 */
using Vantrel;

namespace Roundlings.Lab;

internal static class Continents
{
    public static readonly EGameMode[] All = [.. Enum.GetValues<EGameMode>().Where(mode => mode != EGameMode.NONE)];
}
