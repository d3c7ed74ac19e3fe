/*
 * Plays one Tour for each combination of side, language and window size that the optional filter
 * lets through, and turns the outcomes into an exit code. Run lists the tours, and Photograph
 * plays them one after another, each on a new machine and into its own folder. A tour that gets
 * stuck leaves a last picture, and the next one still starts.
 */
namespace Roundlings.Lab;

/// <summary>Pictures of every screen: a folder for each side, language and window size.</summary>
internal static class ShotsCommand
{
    private static readonly string[] Sides = ["humans", "zombies"];
    private static readonly string[] Languages = ["en", "ru"];
    private static readonly Vector2[] Windows = [new(1280, 800), new(480, 800), new(480, 640)];

    public static int Run(string[] args)
    {
        if (args is not ([_] or [_, _]))
        {
            Console.Error.WriteLine("Usage: lab shots DIR [PART-OF-A-FOLDER-NAME, such as zombies-ru or 480x800]");
            return 2;
        }

        // Two sides, two languages and three windows give at most twelve names, such as
        // humans-en-1280x800. The index in Sides is what Tour.Play gets as its side.
        var tours = (
            from side in Sides.Index()
            from language in Languages
            from window in Windows
            let name = $"{side.Item}-{language}-{window.X}x{window.Y}"
            where name.Contains(args.ElementAtOrDefault(1) ?? "")
            select (Folder: Path.Combine(args[0], name), Side: side.Index, language, window)).ToList();

        // Count visits the whole list, so one failure does not keep later tours from running.
        var failures = tours.Count(tour => !Photograph(tour.Folder, tour.Side, tour.language, tour.window));
        // Without a filter all twelve tours are listed, so an empty list means that args[1]
        // exists.
        if (tours.Count == 0)
            Console.Error.WriteLine($"No folder's name contains \"{args[1]}\".");
        return tours.Count > 0 && failures == 0 ? 0 : 1;
    }

    private static bool Photograph(string folder, int side, string language, Vector2 window)
    {
        using var tour = new Tour(new HeadlessMachine { Language = language }, window, folder);
        try
        {
            tour.Play(side);
        }
        catch (Exception stuck) when (stuck is InvalidOperationException or TimeoutException)
        {
            Log.Exception(stuck);
            tour.Snap("stuck");
        }

        Console.WriteLine($"{folder}: {tour.Pictures} pictures");
        foreach (var error in tour.Machine.Errors)
            Console.Error.WriteLine(error);
        return !tour.Machine.Errors.Any();
    }
}
