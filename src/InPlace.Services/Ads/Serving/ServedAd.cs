namespace InPlace.Services.Ads.Serving;

/// <summary>A filled request: the house ad chosen and the response that came with it.</summary>
internal sealed record ServedAd(AdCreative Creative, ResponseInfo ResponseInfo);
