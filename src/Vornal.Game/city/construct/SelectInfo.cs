using Vornal.PB.Table;

/// <summary>The entry that a window preselects during one step of the guide.</summary>
public class SelectInfo(NewbieGuideSubPB? step)
{
    /// <summary>The <see cref="SelectType"/> of a building type in the construction list.</summary>
    public const int Building = 1;

    /// <summary>The <see cref="SelectType"/> of a soldier level in the training window.</summary>
    public const int SoldierLevel = 2;

    public bool IsSelect { get; set; } = step?.Select != null;
    public int SelectType { get; set; } = step?.Select?.Key ?? 0;
    public int SelectID { get; set; } = step?.Select?.Value ?? 0;
}
