using System.Text.Json.Serialization;

namespace Vantrel.Scenes;

/// <summary>The contracts of the rules, made when the game is built: the launch waits for the rules.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Tuning))]
[JsonSerializable(typeof(SkyConfig))]
public sealed partial class ContentContracts : JsonSerializerContext;
