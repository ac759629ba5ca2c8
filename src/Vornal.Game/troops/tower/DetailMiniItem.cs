/// <summary>A row with a name on the left and its value on the right.</summary>
public class DetailMiniItem : UIBase
{
    /// <param name="center">Not shown: the row has no middle column.</param>
    public void Set(string left, string? center, string right)
    {
        Trans["leftLab"].text = left;
        Trans["rightLab"].text = right;
    }
}
