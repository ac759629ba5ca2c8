/// <summary>The kinds of timer that items can shorten.</summary>
public enum PropAccelerateType
{
    BARRACKS_TRAIN,
    WAR_FORT,
    HEAL_HURT_SOLDIER,
    RESEARCH,
    BUILD,
    FORGE_EQUIP,
}
