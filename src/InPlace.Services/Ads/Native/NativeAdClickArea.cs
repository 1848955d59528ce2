using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Services.Ads.Native;

/// <summary>
/// Put by a native ad on the object the game registered for it: a tap there
/// is a click on the ad. The same object shows each new ad in turn, so the
/// area always clicks the ad registered last.
/// </summary>
public sealed class NativeAdClickArea : Behaviour
{
    public NativeAd? Ad { get; internal set; }

    protected override void Awake()
    {
        var button = GetComponent<Button>() ?? SceneObject.AddComponent<Button>();
        button.AddListener(() => Ad?.Click());
    }
}
