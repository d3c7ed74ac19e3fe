/*
 * Writes each effect, then the music, as its own WAV file into the folder named by the sole
 * argument.
 */
using Roundlings.SoundGen;

// A leading dash is refused so that an option never becomes a folder name.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/soundgen -c Release -- content/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var (name, track) in Effects.All().Append(("Music", Music.Compose())))
{
    using var file = File.Create(Path.Combine(folder, name + ".wav"));
    Wav.Write(file, track.Samples);
    Console.WriteLine($"{name,-16}{track.Seconds,6:0.00} s");
}

return 0;
