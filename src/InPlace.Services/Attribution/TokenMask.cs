namespace InPlace.Services.Attribution;

/// <summary>
/// The app token as it may appear in a file or on the console: all but its last
/// four characters hidden, enough to tell which build's token was used.
/// </summary>
internal static class TokenMask
{
    private const int Shown = 4;

    public static string Mask(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        var shown = token.Length > Shown * 2 ? Shown : 0;
        return new string('*', token.Length - shown) + token[^shown..];
    }
}
