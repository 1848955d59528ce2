using System.Text.Json;

namespace InPlace.Content.Levels;

/// <summary>One level as its file describes it: what the player reads, and the objects to build.</summary>
public sealed record LevelFile(string Path, LevelText Title, LevelText Instruction, string? Hint, IReadOnlyList<ObjectEntry> Objects);

/// <summary>An object of a level file; the JSON elements stay as they are until the builder knows their target types.</summary>
public sealed record ObjectEntry(
    string Name,
    JsonElement? Position,
    JsonElement? Rotation,
    JsonElement? Scale,
    bool Active,
    JsonElement? Sprite,
    JsonElement? Quad,
    JsonElement? Cover,
    JsonElement? Mark,
    JsonElement? Strip,
    JsonElement? Collider,
    IReadOnlyList<ObjectEntry> Children,
    IReadOnlyList<ComponentEntry> Components);

public sealed record ComponentEntry(string Type, IReadOnlyList<KeyValuePair<string, JsonElement>> Fields);
