using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads;

/// <summary>
/// One of the network's house ads: the texts every format shows and the two
/// colours its pictures are drawn in. Some have no icon, as real native ads may not.
/// </summary>
public sealed record AdCreative(
    string Headline,
    string Body,
    string CallToAction,
    string Advertiser,
    Color Primary,
    Color Accent,
    bool HasIcon = true);
