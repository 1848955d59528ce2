using System.Text.Json.Serialization;

namespace InPlace.Engine.Storage;

// NaN and infinities are legal float settings, so they are written as named literals rather than refused.
[JsonSourceGenerationOptions(WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PrefsDocument))]
internal sealed partial class PrefsJsonContext : JsonSerializerContext;
