namespace InPlace.Services.Ads;

/// <summary>What one impression earned: an amount in millionths of the currency, its code and how precise it is.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);
