/// <summary>Whether a batch of soldiers is hidden.</summary>
public enum PSState
{
    None,
    Has,
    No,
}
