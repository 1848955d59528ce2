namespace InPlace.Services.Consent;

/// <summary>Why a consent update, a form load or a form show failed.</summary>
public sealed class FormError
{
    internal FormError(FormErrorCode code, string message)
    {
        Code = code;
        Message = message;
    }

    public FormErrorCode Code { get; }

    public string Message { get; }

    public override string ToString() => $"Consent error {(int)Code}: {Message}";
}

public enum FormErrorCode
{
    /// <summary>The consent service failed on its side; the test controls report this.</summary>
    Internal = 1,

    /// <summary>The consent service could not be reached.</summary>
    Network = 2,

    /// <summary>The call does not fit the state: a form shown twice, or while another is up.</summary>
    InvalidOperation = 3,
}
