namespace InPlace.Services.Analytics;

/// <summary>One named value of an analytics event: a text or a finite number.</summary>
public sealed class AnalyticsParameter
{
    public AnalyticsParameter(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        Name = name;
        Text = value;
    }

    public AnalyticsParameter(string name, double value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);

        // JSON has no NaN or infinity; such a value is a caller's bug, not something to record.
        if (!double.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Analytics parameter '{name}' needs a finite number");
        }

        Name = name;
        Number = value;
    }

    public string Name { get; }

    /// <summary>The text value, or null when this parameter is a number.</summary>
    public string? Text { get; }

    /// <summary>The number value; meaningful only when <see cref="IsNumber"/>.</summary>
    public double Number { get; }

    public bool IsNumber => Text is null;
}
