/// <summary>The notifications of research.</summary>
public static class TechNotifyPublic
{
    /// <summary>
    /// Carries the tree's id as an int.
    /// </summary>
    public const string ShowTechTreeWindow = "ShowTechTreeWindow";
    public const string ShowToResearchPopup = "ShowToResearchPopup";
    /// <summary>
    /// Carries a technology's id and its Progress, which may be null; the receiver reads them in
    /// that order.
    /// </summary>
    public const string ShowResearchDetailPopup = "ShowResearchDetailPopup";
    public const string GOLD_FINISH_RESEARCH = "gold_finish_research";
    public const string RESEARCH_PROP_ACCE = "research_prop_acce";
}
