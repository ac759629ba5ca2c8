/// <summary>The whole content of the more-info window.</summary>
public class MoreInfoBuilder
{
    readonly List<MoreInfoItem> _rows = [];

    public delegate void CallbackFunc();

    public string StrTitle { get; set; } = "title";
    public string StrDesc { get; set; } = "desc";
    public string StrChildTitle { get; set; } = "childtitle";

    /// <summary>The header, and then one row for each level.</summary>
    public IReadOnlyList<MoreInfoItem> ListMoreInfoItem => _rows;
    public CallbackFunc? CloseCallbackFunc { get; set; }

    /// <summary>The plot of the building whose details the back button leads to.</summary>
    public int positionID { get; set; }

    /// <summary>The building's picture, if it has one.</summary>
    public string? Icon { get; set; }

    public void Add(MoreInfoItem row) => _rows.Add(row);
}
