/// <summary>How a step of the guide is shown.</summary>
public enum GuideType
{
    /// <summary>A speaker with a text.</summary>
    Dialog = 1,

    /// <summary>A frame over the target, which is all that can be tapped.</summary>
    GuideFrame = 2,

    /// <summary>A finger that is tapped itself.</summary>
    GuideFinger = 3,

    /// <summary>A copy of a part of a window, lifted above a shade.</summary>
    Area = 4,
}
