namespace InPlace.Engine.Application;

/// <summary>Hands a URL that already passed the checks to whatever shows it.</summary>
public interface IUrlOpener
{
    /// <summary>False when the URL could not be handed on; the opener logs why.</summary>
    bool Open(string url);
}
