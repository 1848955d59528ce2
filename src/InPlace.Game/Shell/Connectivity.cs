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

    /// <summary>Shows the no-internet popup while offline and hides it otherwise; screens call it every frame.</summary>
    public static void SyncPopup(World world)
    {
        if (SceneLoading.Instance is not { IsDestroyed: false } loading)
        {
            return;
        }

        if (IsInternetConnected(world))
        {
            loading.HidenNoInternetPopUp();
        }
        else
        {
            loading.ShowNoInternetPopUp();
        }
    }
}
