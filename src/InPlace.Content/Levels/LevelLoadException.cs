namespace InPlace.Content.Levels;

/// <summary>A level file that cannot be built; the message names the file, the object and the field.</summary>
public sealed class LevelLoadException : Exception
{
    public LevelLoadException(string message)
        : base(message)
    {
    }

    public LevelLoadException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public LevelLoadException()
    {
    }
}
