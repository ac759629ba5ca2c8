/*
 * Passes the rows of its data to the base table, adding no lookup of its own.
 */
namespace Vornal.PB.Table;

/// <summary>The kinds of terrain.</summary>
public sealed class WorldIndividaulFuncTable : TableBase<WorldIndividaulFuncPB, WorldIndividaulFuncData>
{
    public override void LoadTable(WorldIndividaulFuncData data) => Init(data.worldIndividaulFuncPB);
}
