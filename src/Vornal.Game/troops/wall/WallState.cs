/// <summary>How the city wall stands.</summary>
public enum WallState
{
    none,
    no_data,
    normal_full,
    normal_not_full,
    fire,
    count,
}
