/// <summary>The data of a list row that can be selected.</summary>
public class LoopDataBase
{
    public bool IsSelected { get; set; }
}
