/*
 * Hands the loaded notice rows to the base table, from which GetDataById reads one by id.
 */
namespace Vornal.PB.Table;

/// <summary>The texts of alliance notices.</summary>
public sealed class UnionAoonuncementTable : TableBase<EventPromptPB, EventPromptData>
{
    public EventPromptPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(EventPromptData data) => Init(data.eventPromptPB);
}
