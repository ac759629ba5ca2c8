using Vornal.PB.Proto;

/// <summary>One chat record.</summary>
public class ChatVO
{
    public required ChatPack packData { get; init; }
    public string translatedContent { get; set; } = "";
    public bool showTranslate { get; set; }
}
