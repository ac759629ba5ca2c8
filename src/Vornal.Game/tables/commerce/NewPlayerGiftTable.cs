/*
 * Indexes the decoded gift rows by ID; an unknown ID logs a warning and gives null.
 */
namespace Vornal.PB.Table;

/// <summary>A new player's daily gifts.</summary>
public sealed class NewPlayerGiftTable : TableBase<NewPlayerGiftPB, NewPlayerGiftData>
{
    public NewPlayerGiftPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(NewPlayerGiftData data) => Init(data.newPlayerGiftPB);
}
