/// <summary>The ids of the resources, counters and other items that code names itself.</summary>
public enum ItemBaseType
{
    Food = 1100001,
    Wood = 1100002,
    Iron = 1100003,
    Silver = 1100004,
    Gold = 1100005,
    IdlePeople = 1100006,
    VIPExp = 1100007,
    Steel = 1100008,
    DicechipOne = 1100009,
    DicechipTwo = 1100010,
    LordExp = 1100011,
    LionExp = 1100012,
    CityDefense = 1100013,
    LordPhysical = 1100014,
    ProducePeople = 1100015,
    LionAtkPoint = 1100016,
    LionDefPoint = 1100017,
    WishTreeProp = 1101109,
}
