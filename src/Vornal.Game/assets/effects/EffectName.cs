/// <summary>The paths of the effect templates.</summary>
public static class EffectName
{
    /// <summary>
    /// Each path serves twice: AddEffect loads the template by it, and the part after the last
    /// slash becomes the name of the node. Two paths with the same last part would count as one
    /// effect under a node, so that part must stay unique.
    /// </summary>
    public const string CityClick = "Prefabs/Effect/Scene/City/EF_clikinfloor";
    public const string CityUpgrade = "Prefabs/Effect/Scene/City/CityUpgrade";
    public const string BuildIdle = "Prefabs/Effect/Scene/City/BuildIdle";
    /// <summary>
    /// The folder in a path does not choose the pool; the caller does, by the pool type or by the
    /// UI variant of a method.
    /// </summary>
    public const string HarvestFood = "Prefabs/Effect/UI/HarvestFood";
    public const string HarvestWood = "Prefabs/Effect/UI/HarvestWood";
    public const string HarvestStone = "Prefabs/Effect/UI/HarvestStone";
    public const string HarvestIron = "Prefabs/Effect/UI/HarvestIron";
    /// <summary>
    /// The six variants have different short names, so adding one does not restart another under
    /// the same node.
    /// </summary>
    public const string BuildWork01 = "Prefabs/Effect/Scene/City/BuildWork01";
    public const string BuildWork02 = "Prefabs/Effect/Scene/City/BuildWork02";
    public const string BuildWork03 = "Prefabs/Effect/Scene/City/BuildWork03";
    public const string BuildWork04 = "Prefabs/Effect/Scene/City/BuildWork04";
    public const string BuildWork05 = "Prefabs/Effect/Scene/City/BuildWork05";
    public const string BuildWork06 = "Prefabs/Effect/Scene/City/BuildWork06";
    public const string BuildUnFinished = "Prefabs/Effect/Scene/Map/BuildUnFinished";
    public const string BuildWorking = "Prefabs/Effect/Scene/Map/BuildWorking";
    /// <summary>
    /// The node is named "DismantingWork", as in the path, so a search by the constant's own name
    /// would not find it.
    /// </summary>
    public const string DismantlingWorking = "Prefabs/Effect/Scene/Map/DismantingWork";
    public const string BattleDefeat = "Prefabs/Effect/Scene/Map/BattleDefeat";
    public const string BattleVictory = "Prefabs/Effect/Scene/Map/BattleVictory";
    public const string BattleDefeat2 = "Prefabs/Effect/Scene/Map/BattleDefeat2";
    public const string BattleVictory2 = "Prefabs/Effect/Scene/Map/BattleVictory2";
    /// <summary>
    /// The node is named "EF_battlefire", while that of BattleFire is "EF_fireinhole"; go by the
    /// constant, not by the node's name.
    /// </summary>
    public const string BattleSmoke = "Prefabs/Effect/Scene/Map/EF_battlefire";
    public const string BattleFire = "Prefabs/Effect/Scene/Map/EF_fireinhole";
    public const string BattleMoveSmoke = "Prefabs/Effect/Scene/Map/EF_movesmoke";
    public const string Lumber = "Prefabs/Effect/Scene/City/Lumber";
    public const string WishingTreeReady = "Prefabs/Effect/Scene/City/EF_WishingTreeReady";
    public const string HaveHurtSoldier = "Prefabs/Effect/Scene/City/EF_healspark_1";
    public const string HealHurtSoldier = "Prefabs/Effect/Scene/City/EF_healspark_2";
    public const string UI_DailyTask = "Prefabs/Effect/UI/EF_UI_dailytaskeffect";
    public const string UI_ItemRound = "Prefabs/Effect/UI/EF_UI_roundeffect";
    public const string UI_ItemSquare = "Prefabs/Effect/UI/EF_UI_squareeffect";
    public const string PveStageNewUnlock = "Prefabs/Effect/Scene/City/EF_newstagelockeffect";
}
