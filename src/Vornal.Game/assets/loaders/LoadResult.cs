/// <summary>How a batch of loads ended.</summary>
public enum LoadResult
{
    LoadFailed,
    LoadSucess,
}
