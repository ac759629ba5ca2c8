/// <summary>The side of the screen on which a speaker stands.</summary>
public enum NpcTowardType
{
    Left = 1,
    Right = 2,
}
