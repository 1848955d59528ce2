using InPlace.Content.Art;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level's objects can refer to outside the level: the scene's end
/// panels and other services, named with a leading '@' in the file.
/// </summary>
public sealed class LevelContext
{
    private readonly Dictionary<string, object> _specials = new(StringComparer.Ordinal);

    public LevelContext(ISpriteLibrary sprites)
    {
        Sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
    }

    public ISpriteLibrary Sprites { get; }

    /// <summary>Makes <paramref name="target"/> reachable from level files as "@<paramref name="name"/>".</summary>
    public LevelContext With(string name, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        _specials["@" + name] = target;
        return this;
    }

    public bool TryGetSpecial(string name, out object target) => _specials.TryGetValue(name, out target!);

    public IEnumerable<string> SpecialNames => _specials.Keys;
}
