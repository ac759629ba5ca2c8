/// <summary>One row of the more-info table.</summary>
public class MoreInfoItem
{
    /// <summary>The level, and then the other cells.</summary>
    public List<string> ListString { get; } = [];
    public bool BSelected { get; set; }

    public void Add(string cell) => ListString.Add(cell);
}
