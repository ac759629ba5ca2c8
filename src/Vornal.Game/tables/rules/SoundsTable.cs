/*
 * Finds a sound's row by comparing resource names, case included, over the rows taken from
 * SoundsData.
 */
namespace Vornal.PB.Table;

/// <summary>The audio resource of each sound.</summary>
public sealed class SoundsTable : TableBase<SoundsPB, SoundsData>
{
    public SoundsPB? GetDataByResName(string? resName) => FindFirst(row => row.ResName == resName, "ResName", resName);

    public override void LoadTable(SoundsData data) => Init(data.soundsPB);
}
