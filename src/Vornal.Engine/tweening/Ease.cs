namespace Vornal.Engine;

/// <summary>How a motion gathers and loses speed. "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    OutElastic,

    /// <summary>Stays at the start until the very end.</summary>
    Hold,
}
