/// <summary>A running node of the guide.</summary>
public class NewbieGuideVO
{
    /// <summary>What a building window preselects during the current step.</summary>
    public SelectInfo? SelectData { get; set; }
}
