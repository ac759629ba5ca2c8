/// <summary>The three stage boxes, also the ids of their reward rows.</summary>
public enum GoldActivityBoxId
{
    box_01 = 1001,
    box_02 = 1002,
    box_03 = 1003,
}
