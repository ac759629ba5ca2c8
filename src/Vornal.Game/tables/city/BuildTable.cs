/*
 * Indexes the decoded building rows by ID, and scans them all to find those with a given About
 * value.
 */
namespace Vornal.PB.Table;

/// <summary>The kinds of building.</summary>
public sealed class BuildTable : TableBase<BuildPB, BuildData>
{
    public List<BuildPB> GetDataByAbout(int about) => FindAll(row => row.About == about, "About", about);

    public override void LoadTable(BuildData data) => Init(data.buildPB);
}
