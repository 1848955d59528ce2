using System.Text.Json.Serialization;

namespace InPlace.Content.Replays;

// Vectors keep their values in fields; floats are written so they read back bit for bit.
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(AttemptHeader))]
[JsonSerializable(typeof(AttemptEnding))]
internal sealed partial class ReplayJson : JsonSerializerContext;
