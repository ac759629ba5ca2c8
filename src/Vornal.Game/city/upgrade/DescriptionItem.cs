/// <summary>One attribute line of the construct and upgrade window.</summary>
public class DescriptionItem : UIBase
{
    public void InitView(string text) => Trans["Label"].text = text;
}
