/// <summary>The kinds of global buff: the ids of the city gain table, and the buff table's <c>Type</c>.</summary>
public enum BuffType
{
    None = -1,
    FoodConsumeReduce = 1,
    FoodSpeedUp = 2,
    WoodSpeedUp = 3,
    StoneSpeedUp = 4,
    IronSpeedUp = 5,
    ResGatherup = 6,
    SupExpedQueueLimit = 7,
    TroopAtkUp = 8,
    TroopDefUp = 9,
    DisguiseMaster = 10,
    Investigation = 11,
    ExtraBuildWorkder = 13,
    Vip = 14,
    WallBurn = 15,

    /// <summary>The time in which no war shield can be raised.</summary>
    Anti_WarShield = 23,
    WarShield = 32,
}
