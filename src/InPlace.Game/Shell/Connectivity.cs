using InPlace.Engine.Application;
using InPlace.Engine.Core;

namespace InPlace.Game.Shell;

/// <summary>The one reachability test behind every screen's IsInternetConnected.</summary>
public static class Connectivity
{
    /// <summary>Carrier data and a local network both count as connected.</summary>
    public static bool IsInternetConnected(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.App.Reachability != NetworkReachability.NotReachable;
    }

    /// <summary>Shows the no-internet popup when the network goes and hides it when it is back; screens call it every frame.</summary>
    public static void SyncPopup(World world)
    {
        if (SceneLoading.Instance is { IsDestroyed: false } loading)
        {
            loading.SyncNoInternetPopUp(IsInternetConnected(world));
        }
    }
}
