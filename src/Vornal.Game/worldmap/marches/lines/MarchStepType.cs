namespace Vornal.Map;

/// <summary>The leg of its road that a march is on.</summary>
public enum MarchStepType
{
    None,
    Forward,
    Execute,
    Return,
}
