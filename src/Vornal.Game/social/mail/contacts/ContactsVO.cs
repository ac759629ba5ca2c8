/// <summary>A lord whom the player may write to.</summary>
public class ContactsVO : LoopDataBase
{
    public string id { get; init; } = "";

    /// <summary>What the writer receives.</summary>
    public string name { get; init; } = "";

    /// <summary>The sprite of the lord's portrait.</summary>
    public string IconUrl { get; init; } = MailMgr.DefaultHeroIcon;
}
