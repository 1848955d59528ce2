using InPlace.Engine.Core;
using InPlace.Game.Ads;

namespace InPlace.Content.Scenes;

/// <summary>The start-up scene's call to get the advertising SDK ready, once its services have woken.</summary>
public sealed class InitMobileAdsAtStart : Behaviour
{
    protected override void Start() => AdsSdkController.Instance!.StartInitMobileAds();
}
