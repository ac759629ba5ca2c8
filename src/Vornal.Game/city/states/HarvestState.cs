/// <summary>Soldiers or resources wait to be collected.</summary>
public class HarvestState() : BuildingState(CityState.Harvest)
{
    public override void Enter(params object[] args)
    {
        Owner.Tip?.SetActive(GetHarvestTip(VO.Type));
        Owner.Res?.UpdateResState(true);
        Send(NotifyPublic.BUILD_HARVEST_STATE);
    }

    /// <summary>
    /// Undoes both switches made in Enter; otherwise the tip would stay over the building in its
    /// next state.
    /// </summary>
    public override void Exit(params object[] args)
    {
        Owner.Tip?.SetActive(TipType.Null);
        Owner.Res?.UpdateResState(false);
    }

    /// <summary>
    /// Barracks are checked only after the five resource types. A Farm gives Food, a barrack
    /// Soldier, and anything else Null, which is also the value that clears the tip.
    /// </summary>
    static TipType GetHarvestTip(BuildType type) =>
        type switch
        {
            BuildType.Farm => TipType.Food,
            BuildType.Sawmill => TipType.Wood,
            BuildType.IronMine => TipType.Iron,
            BuildType.SilverMine => TipType.Stone,
            BuildType.GoldMine => TipType.Gold,
            _ => CityMgr.IsBarrack(type) ? TipType.Soldier : TipType.Null,
        };
}
