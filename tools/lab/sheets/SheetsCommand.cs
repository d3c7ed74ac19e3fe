/*
 * Paints sheets of the characters' art and photographs finished maps, then reports what is
 * missing. Run first takes the lit and unlit looks from two short games, then opens a host of its
 * own to build four sheets a side, and last has Photograph launch a game for each pair of
 * continent and side. These stages follow one another, and each disposes its game or host before
 * the next begins. Missing pictures, logged errors in the played games and failed photographs all
 * lead to exit code 1.
 */
using Roundlings.Desktop;
using Vantrel;
using Vantrel.Scenes;
using static Vantrel.Constants;

namespace Roundlings.Lab;

/// <summary>
/// Contact sheets of each side's art, fetched at the addresses that the map asks for, and a picture of every continent
/// wholly owned, at the widest zoom.
/// </summary>
internal static class SheetsCommand
{
    /// <summary>
    /// The code whose body carries the faces on the faces sheets, so that only the face differs
    /// between cells.
    /// </summary>
    private const string FaceOfBodies = "FR";
    private const float BodyPixels = 64;
    private const float FacePixels = 128;

    // A star at Europe's widest zoom in the opening window: 0.145 units at 800 / 6.8 pixels a unit.
    private const float SmallPixels = 17;

    private static readonly (int Side, string Name)[] Sides = [(Teams.HUMANS, "humans"), (Teams.ZOMBIES, "zombies")];
    /// <summary>
    /// Sets the size of the photographs, and through its ratio of 1.6 the width of the view that
    /// Photograph reports.
    /// </summary>
    private static readonly Vector2 Window = new(1920, 1200);

    public static int Run(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: lab sheets DIR");
            return 2;
        }

        var (looks, sound) = Looks();
        var gaps = new List<string>();
        using (var host = new HeadlessHost(GameSetup.Boot))
        {
            host.Step();
            // A code that occurs on several continents gets one cell. The list is made once, here,
            // because the sheets of both sides go through it again.
            var codes = Continents.All.SelectMany(continent => MapFile.ReadConfig(continent).allSectors)
                .Select(sector => sector.countryCode).Distinct().ToList();
            foreach (var (side, name) in Sides)
            {
                // The two looks of one side come from different games: lit from the game played on
                // that side, unlit from the one played against it.
                var (lit, unlit) = (looks[(side, true)], looks[(side, false)]);
                var face = CharacterArt.StillFace(side, 0);
                Sheet[] sheets =
                [
                    Bodies(name, side, codes, lit, unlit),
                    Wardrobe($"{name} hats", codes, lit, unlit, face, code => (CharacterArt.Hat(side, code), null)),
                    Wardrobe(
                        $"{name} items", codes, lit, unlit, face, code => (null, CharacterArt.Item(side, code))),
                    Faces(name, side, lit, unlit),
                ];
                foreach (var (sheet, kind) in sheets.Zip((string[])["bodies", "hats", "items", "faces"]))
                {
                    sheet.Save(Path.Combine(folder, $"{name}-{kind}.png"));
                    gaps.AddRange(sheet.Gaps);
                }
            }
        }

        // Count goes through the whole query, so a map that logged an error does not keep the
        // later ones from being taken.
        var failures = (
            from continent in Continents.All
            from side in Sides
            where !Photograph(continent, side.Side, Path.Combine(folder, $"{continent}-{side.Name}.png"))
            select continent).Count();

        foreach (var gap in gaps)
            Console.Error.WriteLine($"Missing: {gap}");
        Console.WriteLine($"{folder}: {Sides.Length * 4} sheets and {Continents.All.Length * Sides.Length} maps");
        return sound && gaps.Count == 0 && failures == 0 ? 0 : 1;
    }

    /// <summary>Each side's looks, lit and unlit, from a game on its own side and one on the other.</summary>
    private static (Dictionary<(int Side, bool Lit), Look> Looks, bool Sound) Looks()
    {
        // Two games fill the four entries. Playing the humans gives the lit humans and, with the
        // zombies as the enemy, the unlit zombies; the second game gives the other two.
        var (looks, sound) = (new Dictionary<(int, bool), Look>(), true);
        foreach (var (side, _) in Sides)
        {
            using var player = new Player();
            player.PickSide(side);
            player.PickCountry();
            // Indexed by the side being played, though the look it goes into is stored under the
            // enemy's.
            var tint = Stage.Find<StarVisual>()!.m_unlitTints[side];
            looks[(side, true)] = new Look("lit", YelvoStatics.SetProperMat(true, false), Color.White, Lit: true);
            looks[(YelvoStatics.GetEnemyTeamId(), false)] =
                new Look("unlit", YelvoStatics.SetProperMat(false, false), tint, Lit: false);
            // The operator does not short-circuit, so the second game's errors are printed even
            // when the first had some.
            sound &= Sound(player.Machine);
        }

        return (looks, sound);
    }

    /// <summary>Every code's body with one of the faces, lit, unlit and lit at the size of the widest zoom.</summary>
    private static Sheet Bodies(string name, int side, List<string> codes, Look lit, Look unlit)
    {
        // Three figures share a cell of 230 pixels, about 77 each, which leaves room around a body
        // of 64.
        var sheet = new Sheet($"{name} bodies: lit, unlit, lit small", 10, new Vector2(230, 112));
        foreach (var (index, code) in codes.Index())
        {
            var body = CharacterArt.Body(code);
            // Goes round the side's faces in turn, so neighbouring codes show different ones.
            var face = CharacterArt.StillFace(side, index % CharacterArt.FacesPerSide);
            sheet.Add(code, body is not null,
                new Roundling(lit, BodyPixels, body, face),
                new Roundling(unlit, BodyPixels, body, face),
                new Roundling(lit, SmallPixels, body, face));
        }

        return sheet;
    }

    /// <summary>Each hat or item on the first code that wears it, lit and unlit; and each code without one.</summary>
    private static Sheet Wardrobe(
        string title, List<string> codes, Look lit, Look unlit, Sprite face, Func<string, (Sprite?, Sprite?)> wear)
    {
        var sheet = new Sheet($"{title}, each on the first code that wears it: lit, unlit", 8, new Vector2(270, 178));
        // Grouped by the picture's name. The callers' wear functions fill either the hat or the
        // item, so the first that is not null is the one the sheet is about. Codes with neither
        // share the null key.
        foreach (var group in codes.GroupBy(code => wear(code) is var (hat, item) ? (hat ?? item)?.Name : null))
        {
            var code = group.First();
            if (group.Key is null)
            {
                // Codes without a picture get a cell apiece rather than one for the group, so that
                // each is named among the gaps.
                foreach (var bare in group)
                    sheet.Add(bare, false, Dressed(lit, bare));
                continue;
            }

            // Counts the codes beyond the one shown: three codes with the same hat give " +2", a
            // single one gives nothing.
            var others = group.Count() > 1 ? $" +{group.Count() - 1}" : "";
            sheet.Add($"{group.Key} ({code}{others})", true, Dressed(lit, code), Dressed(unlit, code));
        }

        return sheet;

        Roundling Dressed(Look look, string code)
        {
            var (hat, item) = wear(code);
            return new Roundling(look, BodyPixels, CharacterArt.Body(code), face, hat, item);
        }
    }

    /// <summary>The four faces at rest and in the middle of their cheer, on one body, lit and unlit.</summary>
    private static Sheet Faces(string name, int side, Look lit, Look unlit)
    {
        var sheet = new Sheet($"{name} faces: at rest, and on \"{Animations.TX_CONNECT}\"", 4, new Vector2(340, 190));
        var body = CharacterArt.Body(FaceOfBodies);
        // A face adds four cells, at rest and cheering for both looks, which fills exactly one row
        // of the four columns.
        foreach (var index in Enumerable.Range(0, CharacterArt.FacesPerSide))
        {
            var face = CharacterArt.Face(side, index);
            var cheer = face.Reactions.GetValueOrDefault(Animations.TX_CONNECT);
            foreach (var look in (Look[])[lit, unlit])
            {
                var rest = new Roundling(look, FacePixels, body, face.Idle[0].Sprite);
                sheet.Add($"face {index} at rest, {look.Name}", true, rest);
                // Without a reaction the sprite is null. Drawing skips a null sprite, so the cell
                // shows a body with no face and is marked as missing.
                sheet.Add($"face {index} cheering, {look.Name}", cheer is not null,
                    new Roundling(look, FacePixels, body, cheer?[0].Sprite));
            }
        }

        return sheet;
    }

    /// <summary>False when the game logged an error on the way.</summary>
    private static bool Photograph(EGameMode continent, int side, string path)
    {
        var empire = Empire.Build(continent, side);
        // The save must be in the machine before the Player is made, since the game starts up from
        // it; that is why no side or country is picked here.
        var machine = new HeadlessMachine();
        ((IPreferenceStore)machine).Save(empire.Save);
        using var player = new Player(machine);
        player.Host.Runtime.ScreenSize = Window;
        player.WaitForMap();
        // Asks for the upper limit of the camera's size. This comes before LookAt because the zoom
        // decides how far the map can be panned.
        player.ZoomTo(Configs.I.GetSkyConfig()!.camOrthoSizeLimits.Y);

        var stars = player.Map.AllSectors.SelectMany(sector => sector.AllStars).Select(star => star.Owner.Position);
        // The corners of the box around the stars. Aggregate has no starting value here, so it
        // throws on a map without stars.
        var (low, high) = (stars.Aggregate(Vector3.Min), stars.Aggregate(Vector3.Max));
        player.LookAt((low + high) / 2);
        player.Wait(1);
        Screenshot.Save(player.Host.Runtime, path);
        // The camera's size is half the height of the view. A size of 5 gives a view 16 wide and
        // 10 high, to be compared with the span of the stars.
        var view = Camera.Main!.Size * new Vector2(Window.X / Window.Y, 1) * 2;
        Console.WriteLine($"{path}: {empire} Its stars span {(high - low).XY:F2}, the view {view:F2}.");
        return Sound(machine);
    }

    /// <summary>
    /// Prints the machine's errors as well as judging them, so call it once for a machine, when its
    /// play is over.
    /// </summary>
    private static bool Sound(HeadlessMachine machine)
    {
        foreach (var error in machine.Errors)
            Console.Error.WriteLine(error);
        return !machine.Errors.Any();
    }
}
