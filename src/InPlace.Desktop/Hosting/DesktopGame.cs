using InPlace.Content;
using InPlace.Content.Art;
using InPlace.Content.Composition;
using InPlace.Desktop.CommandLine;
using InPlace.Engine.Application;
using InPlace.Engine.Hosting;

namespace InPlace.Desktop.Hosting;

/// <summary>How a desktop run puts the game together: this machine's platform services, then the game itself.</summary>
public static class DesktopGame
{
    /// <summary>The store, the network and the browser, as this machine offers them.</summary>
    public static void OpenPlatform(DesktopOptions options, GameHost host)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(host);
        var world = host.World;
        host.UseSettingsStore(options.DataDirectory);
        if (options.ResetProgress)
        {
            world.Prefs.DeleteAll();
            world.Prefs.Save();
        }

        world.App.UseReachability(options.Offline ? new SwitchableReachability(NetworkReachability.NotReachable) : new SystemReachability());
        world.App.UseUrlOpener(new SystemUrlOpener(world.Log));
    }

    /// <summary>The game's services, scenes and first scene, as the options ask.</summary>
    public static GameServices Install(DesktopOptions options, GameHost host)
    {
        ArgumentNullException.ThrowIfNull(options);
        return GameSetup.Install(host, new GameOptions
        {
            DataDirectory = options.DataDirectory,
            AdFillRate = options.AdFill,
            StartLevel = options.Level,
            StartBundleLevel = options.BundleLevel,
            InConsentRegion = options.InConsentRegion,
            ResetConsent = options.ResetConsent,
        }, new SpriteLibrary());
    }
}
