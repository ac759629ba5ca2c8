namespace Vornal.Map;

/// <summary>What a march's head is doing; also the <c>State</c> of the animation table.</summary>
public enum MarchState
{
    Move = 1,
    Action,
    Done,
}
