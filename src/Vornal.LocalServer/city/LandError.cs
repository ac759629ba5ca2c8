namespace Vornal.LocalServer;

/// <summary>Why a forest cannot be cleared.</summary>
public enum LandError
{
    OpenAlready = 2751,
    CastleTooLow = 2752,
}
