/// <summary>The whole content of the building detail window, and what its buttons do.</summary>
public class BuildingDetailBuilder
{
    readonly List<string> _lines = [];

    public delegate void CallbackFunc();

    /// <summary>Where the camera looks.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The action button: none, remove or cancel the upgrade.</summary>
    public BuildOperationType detailType { get; set; }
    public CallbackFunc? BackCallbackFunc { get; set; }
    public CallbackFunc? MoreInfoCallbackFunc { get; set; }

    /// <summary>Of the action button, whichever action it offers.</summary>
    public CallbackFunc? RemoveCallbackFunc { get; set; }
    public string TitleKey { get; set; } = "";

    public string StrTitle
    {
        get;
        set => field = NotEmpty(value, nameof(StrTitle)) ?? field;
    } = "";

    public string StrLevel { get; set; } = "";

    public string StrDesc
    {
        get;
        set => field = NotEmpty(value, nameof(StrDesc)) ?? field;
    } = "";

    public IReadOnlyList<string> ListAttrString => _lines;

    public void Add(string? strAttr)
    {
        if (string.IsNullOrEmpty(strAttr))
            Debuger.LogError("BuildingDetailBuilder Add() strAttr isNullOrEmpty!");
        _lines.Add(strAttr ?? "");
    }

    static string? NotEmpty(string? text, string property)
    {
        if (!string.IsNullOrEmpty(text))
            return text;
        Debuger.LogError($"BuildingDetailBuilder Set {property} IsNullOrEmpty!");
        return null;
    }
}
