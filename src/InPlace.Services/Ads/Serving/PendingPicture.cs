using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Serving;

/// <summary>A creative's picture being painted, or painted already; each ad takes a texture of its own over it.</summary>
internal readonly struct PendingPicture(Task<PixelCanvas> painting)
{
    /// <summary>A new texture of the picture, which the ad's owner may release; waits for the painting if it is not done.</summary>
    public Texture Take(string name) => painting.GetAwaiter().GetResult().ToTexture(name);

    /// <summary>A new texture of the picture once it is painted; null while it is not, so nothing waits for it.</summary>
    public Texture? TryTake(string name) => painting.IsCompleted ? Take(name) : null;
}
