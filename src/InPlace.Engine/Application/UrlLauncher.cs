using InPlace.Engine.Logging;

namespace InPlace.Engine.Application;

/// <summary>
/// Opens web pages only: absolute http and https URLs go to the opener
/// unchanged; anything else (files, scripts, relative paths, garbage) is
/// refused with a warning.
/// </summary>
internal sealed class UrlLauncher
{
    private readonly Log _log;

    public UrlLauncher(Log log, IUrlOpener opener)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        Opener = opener ?? throw new ArgumentNullException(nameof(opener));
    }

    public IUrlOpener Opener { get; set; }

    /// <summary>True when the URL was accepted and the opener took it.</summary>
    public bool Open(string? url)
    {
        if (!IsWebUrl(url))
        {
            _log.Warning($"Refused to open '{url}': only absolute http and https URLs are opened");
            return false;
        }

        return Opener.Open(url);
    }

    private static bool IsWebUrl([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? url) =>
        url is not null
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
