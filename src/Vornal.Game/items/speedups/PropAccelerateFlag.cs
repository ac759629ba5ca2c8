/// <summary>For each kind of timer, the named constant that lists the items it takes, as "type,subtype|...".</summary>
public static class PropAccelerateFlag
{
    public const string BARRACKS_TRAIN = "trace_at_once_item_type";
    public const string WAR_FORT = BARRACKS_TRAIN;
    public const string HEAL_HURT_SOLDIER = "heal_item_type";
    public const string RESEARCH = "research_item_type";
    public const string BUILD = "quick_produce_item";
    public const string FORGE_EQUIP = "forge_equip_item_type";
}
