/// <summary>One kind of soldier as the troop windows show it. <see cref="TrainDataMgr"/> fills it once.</summary>
public class SoldierVO
{
    /// <summary>Its place in the list of its barracks.</summary>
    public int Index { get; set; }

    /// <summary>The healthy soldiers, at home or away, when the record was made.</summary>
    public int OwnNum { get; set; }
    public SoldierBase BaseData { get; set; }
    public SoldierAttribute Attribute { get; set; }

    /// <summary>The price of one soldier in each of the four resources.</summary>
    public Dictionary<ItemBaseType, int> NeedItemDict { get; set; } = [];
    public List<SoldierSkill> SkillList { get; set; } = [];
}
