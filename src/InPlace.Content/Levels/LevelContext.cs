using InPlace.Content.Art;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level's objects can refer to outside the level: the scene's end
/// panels and other services, named with a leading '@' in the file.
/// </summary>
public sealed class LevelContext
{
    private readonly Dictionary<string, object> _specials = new(StringComparer.Ordinal);

    private readonly Func<ArtWords> _words;

    /// <param name="words">The words pictures are painted with when a level is built; English at their own sizes when null.</param>
    public LevelContext(ISpriteLibrary sprites, Func<ArtWords>? words = null)
    {
        Sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
        _words = words ?? (() => ArtWords.English);
    }

    public ISpriteLibrary Sprites { get; }

    /// <summary>The words of the moment: a level built after the player changed language paints its pictures in the new one.</summary>
    public ArtWords Words => _words();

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
