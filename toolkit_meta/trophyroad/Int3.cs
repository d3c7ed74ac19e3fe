using System.Text.Json.Serialization;

namespace Kelbrik;

/// <summary>Three integers.</summary>
public readonly record struct Int3(
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("z")] int Z);
