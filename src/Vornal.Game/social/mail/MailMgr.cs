using Vornal.PB.Table;

/// <summary>What the mail windows have in common.</summary>
public class MailMgr : Singleton<MailMgr>
{
    /// <summary>The portrait of a player who has none that the tables know.</summary>
    public const string DefaultHeroIcon = "lingzhu02";

    public void Init() => MailDataCenter.Instance.Init();

    /// <summary>The sprite of a player's portrait, by the portrait's id.</summary>
    public static string GetHeroIcon(int iconId) =>
        TableDataMgr.GetTable<PlayerImageTable>().GetData(iconId)?.Icon ?? DefaultHeroIcon;
}
