/*
 * Indexes the level rows by ID; an ID outside the table gives null and a warning.
 */
namespace Vornal.PB.Table;

/// <summary>The lord's levels.</summary>
public sealed class HeroExpTable : TableBase<HeroExpPB, HeroExpData>
{
    public HeroExpPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(HeroExpData data) => Init(data.heroExpPB);
}
