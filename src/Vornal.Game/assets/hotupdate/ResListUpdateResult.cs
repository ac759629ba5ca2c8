/// <summary>How a check for updates ended.</summary>
public enum ResListUpdateResult
{
    SUCCESS,
    SUCCESS_VERSION_FILE_NO_UPDATE,
    DOWN_VERSION_FILE_ERROR,
    DOWN_RESOURCE_LIST_ERROR,
    DOWN_RESOURCE_ERROR,
}
