namespace InPlace.Engine.Application;

/// <summary>Hands a URL that already passed the checks to whatever shows it.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
