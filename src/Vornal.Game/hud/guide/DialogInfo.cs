using Vornal.PB.Table;

/// <summary>Who says what in a dialog step of the guide.</summary>
public class DialogInfo
{
    const string PictureFolder = "Textures/PlayerAllImage/";

    /// <param name="head">The speaker's side, and a row of the NPC table or 0 for the player.</param>
    public DialogInfo(string textKey, KvField? head)
    {
        TargetText = textKey;
        if (head == null)
            return;
        Toward = (NpcTowardType)head.Key;
        (Name, var picture) = head.Value == 0 ? Player() : Npc(head.Value);
        Picture = picture == null ? null : PictureFolder + picture;
    }

    public string TargetText { get; }
    public NpcTowardType Toward { get; }
    public string? Name { get; }
    public string? Picture { get; }

    static (string?, string?) Player()
    {
        var user = UserDataMgr.Instance;
        return (user.UserName, TableDataMgr.GetTable<PlayerImageTable>().GetData(user.IconID)?.Resouce);
    }

    static (string?, string?) Npc(int id)
    {
        var npc = TableDataMgr.GetTable<NpcTable>().GetData(id);
        return (npc?.Name, npc?.Picture);
    }
}
