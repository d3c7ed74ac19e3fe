/*
 * Generates the continents' maps in parallel, then reports, checks and writes them one at a time
 * in table order. A map with breaches is not written, but the others still are, and the exit code
 * becomes 1; wrong arguments give 2. Generate must survey, place and settle in that order, because
 * settling derives star order and neighbours from the final positions.
 */
using Roundlings.MapGen;

if (args is not [var atlases, var content])
{
    Console.Error.WriteLine("usage: mapgen <folder that holds world-atlas and us-atlas> <content folder>");
    return 2;
}

Continent[] continents = [Europe.Table, Asia.Table, Usa.Table];
var failed = false;
foreach (var map in continents.AsParallel().AsOrdered().Select(Generate))
{
    Console.WriteLine(Summary.Of(map));
    var breaches = Rules.Breaches(map).ToList();
    foreach (var breach in breaches)
        Console.Error.WriteLine($"{map.Continent.Name}: {breach}");

    if (breaches.Count > 0)
    {
        failed = true;
        continue;
    }

    Write($"maps/{map.Continent.Name}.json", MapFile.Text(map));
    Write($"art/continents/{map.Continent.Name}.svg", Silhouette.Svg(map));
}

return failed ? 1 : 0;

Map Generate(Continent continent)
{
    var map = Surveyor.Survey(continent, new Atlas(Path.Combine(atlases, continent.AtlasFile)));
    new Placer(map).Run();
    map.Settle();
    return map;
}

void Write(string name, string text)
{
    var file = new FileInfo(Path.Combine(content, name));
    file.Directory!.Create();
    File.WriteAllText(file.FullName, text);
}
