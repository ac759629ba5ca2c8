/// <summary>The day's points and the period that a list of the daily tasks covers, in server seconds.</summary>
public class DailyTaskVO
{
    public int total_score { get; init; }
    public int open_time { get; init; }
    public int end_time { get; init; }
}
