/*
 * Indexes the stage rows by ID and filters or counts them by group.
 */
namespace Vornal.PB.Table;

/// <summary>The stages of the campaign.</summary>
public sealed class PveStageTable : TableBase<PveStagePB, PveStageData>
{
    /// <summary>
    /// Counts by building the filtered list, so an unknown group gives 0 and also logs a warning.
    /// </summary>
    public int GetSectionStageNum(int group) => GetSectionDataByGroupID(group).Count;

    public List<PveStagePB> GetSectionDataByGroupID(int group) => FindAll(row => row.Group == group, "Group", group);

    public override void LoadTable(PveStageData data) => Init(data.pveStagePB);
}
