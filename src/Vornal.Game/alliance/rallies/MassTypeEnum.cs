/// <summary>How one side of a war-list row is drawn.</summary>
public enum MassTypeEnum
{
    /// <summary>The side's map object has no world row: drawn blank.</summary>
    None = 0,

    /// <summary>A lord's castle: avatar and name.</summary>
    Player = 1,

    /// <summary>Any other map object: its picture and name.</summary>
    Circle = 2,
}
