namespace InPlace.Services.Attribution;

/// <summary>
/// One paid ad impression as the attribution service takes it: where it came
/// from, what it earned and, when known, the network, ad unit and placement.
/// </summary>
public sealed class AdRevenue
{
    public AdRevenue(string source)
    {
        ArgumentException.ThrowIfNullOrEmpty(source);
        Source = source;
    }

    public string Source { get; }

    public double? Revenue { get; private set; }

    public string? Currency { get; private set; }

    public string? Network { get; set; }

    public string? AdUnit { get; set; }

    public string? Placement { get; set; }

    public void SetRevenue(double amount, string currency)
    {
        if (!double.IsFinite(amount))
        {
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "Ad revenue needs a finite amount");
        }

        ArgumentException.ThrowIfNullOrEmpty(currency);
        Revenue = amount;
        Currency = currency;
    }
}
