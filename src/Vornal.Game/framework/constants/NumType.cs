/// <summary>How many values a condition's text takes: none, one or two.</summary>
public enum NumType
{
    None,
    Single,
    Even,
}
