using Vornal.PB.Proto;

/// <summary>One chat record. A translation that arrives later is written into the same object.</summary>
public class ChatVO
{
    public required ChatPack packData { get; init; }

    /// <summary>The machine translation of the shown text, once it has arrived.</summary>
    public string translatedContent { get; set; } = "";

    public bool translatedInit { get; set; }

    /// <summary>Whether the record shows its translation in place of its own text.</summary>
    public bool showTranslate { get; set; }

    public ChatSourceType sourceType { get; set; } = ChatSourceType.Player;
}
