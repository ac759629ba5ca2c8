/*
 * Passes the decoded character rows to the base class, which indexes them by ID.
 */
namespace Vornal.PB.Table;

/// <summary>The lion's characters.</summary>
public sealed class LionCharacterTable : TableBase<LionCharacterPB, LionCharacterData>
{
    public override void LoadTable(LionCharacterData data) => Init(data.pbs);
}
