/*
 * Runs the map checks on one continent after another, lets them create as many headless machines
 * as they ask for, prints what they find, and returns 1 if any continent has a breach, else 0.
 */
using Vantrel;

namespace Roundlings.Lab;

internal static class MapsCommand
{
    public static int Run(string[] args)
    {
        var exitCode = 0;
        foreach (var continent in Continents.All)
        {
            var breaches = MapCheck.Breaches(continent, () => new HeadlessMachine());
            Console.WriteLine($"{continent}: {(breaches.Count == 0 ? "sound" : $"{breaches.Count} breaches")}");
            breaches.ForEach(breach => Console.WriteLine($"  {breach}"));
            if (breaches.Count > 0)
                exitCode = 1;
        }

        return exitCode;
    }
}
