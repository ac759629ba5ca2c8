/*
 * Answers with two kinds of speed for a field type: the plain one from the attribute table and the
 * one with bonuses from the lord's attributes. Both go through AttributeOf, which maps the type to
 * an attribute. Plain speeds are read once and kept in baseSpeeds; totals are asked for anew on
 * each call, so they follow changes of the bonuses.
 */
using Vornal.PB.Table;

/// <summary>How much an hour the lord gathers from the fields of the world map.</summary>
public class ResFieldDataMgr : Singleton<ResFieldDataMgr>
{
    const int defautSpeed = -1;

    readonly Dictionary<AttrID, int> baseSpeeds = [];

    public int FoodGatherSpeed => BaseSpeed(AttrID.FoodGatherSpeed);
    public int WoodGatherSpeed => BaseSpeed(AttrID.WoodGatherSpeed);
    public int StoneGatherSpeed => BaseSpeed(AttrID.StoneGatherSpeed);
    public int IronGatherSpeed => BaseSpeed(AttrID.IronGatherSpeed);
    public int SilverGatherSpeed => BaseSpeed(AttrID.SilverGatherSpeed);
    public int GoldGatherSpeed => BaseSpeed(AttrID.GoldGatherSpeed);

    static AttributeTable AttrTable => TableDataMgr.GetTable<AttributeTable>();

    /// <summary>Without any bonus; -1 for an unknown type.</summary>
    public int GetResFieldGatherSpeed(MapResFieldType type) =>
        AttributeOf(type) is { } id ? BaseSpeed(id) : defautSpeed;

    /// <summary>With the lord's bonuses; 0 for an unknown type.</summary>
    public int GetResFieldTotalGatherSpeed(MapResFieldType type) =>
        AttributeOf(type) is { } id ? GetResFieldTotalGatherSpeed((int)id) : 0;

    public int GetResFieldTotalGatherSpeed(int id) => UserDataMgr.Instance.GetHeroAttr(id);

    /// <summary>
    /// Finds the row by the attribute's name, where GetGatherAttr2 finds it by number. Both give 0
    /// for a missing row, unlike BaseSpeed, which gives -1.
    /// </summary>
    public int GetGatherAttr(AttrID id) => AttrTable.GetDataByIndex($"{id}")?.DefaultNum ?? 0;

    public int GetGatherAttr2(AttrID id) => GetGatherAttr((int)id);

    public int GetGatherAttr(int id) => AttrTable.GetData(id)?.DefaultNum ?? 0;

    /// <summary>
    /// A new field type needs its arm here, or it counts as unknown.
    /// </summary>
    static AttrID? AttributeOf(MapResFieldType type) =>
        type switch
        {
            MapResFieldType.Food => AttrID.FoodGatherSpeed,
            MapResFieldType.Wood => AttrID.WoodGatherSpeed,
            MapResFieldType.Stone => AttrID.StoneGatherSpeed,
            MapResFieldType.Iron => AttrID.IronGatherSpeed,
            MapResFieldType.Gold => AttrID.GoldGatherSpeed,
            _ => null,
        };

    int BaseSpeed(AttrID id)
    {
        // Only a row that was found is kept, so a missing one is looked for again on the next
        // call.
        if (!baseSpeeds.ContainsKey(id) && AttrTable.GetData((int)id) is { } row)
            baseSpeeds[id] = row.DefaultNum;
        return baseSpeeds.GetValueOrDefault(id, defautSpeed);
    }
}
