/// <summary>Whether start-up checks the version and downloads updates: only a release does.</summary>
public enum AppMode
{
    Develop,
    Release,
}
