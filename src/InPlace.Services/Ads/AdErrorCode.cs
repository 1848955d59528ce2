namespace InPlace.Services.Ads;

public enum AdErrorCode
{
    /// <summary>The network failed on its side; the show control of tests reports this.</summary>
    InternalError = 0,

    /// <summary>The request cannot be served as written, for example without an ad unit id.</summary>
    InvalidRequest = 1,

    /// <summary>The network had no ad for this request.</summary>
    NoFill = 2,

    /// <summary>A full-screen ad is shown once; this one was shown before.</summary>
    AdAlreadyShown = 3,

    /// <summary>Another full-screen ad is on screen; two never stack.</summary>
    AnotherAdShowing = 4,

    /// <summary>The network could not be reached: the device is offline.</summary>
    NetworkError = 5,
}
