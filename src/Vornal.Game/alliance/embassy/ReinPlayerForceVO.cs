/*
 * Takes one player's id, name, soldiers and lion out of the server's TroopInfo, for ReinForceVO to
 * list and dispose.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>One player's troops that reinforce a castle.</summary>
public class ReinPlayerForceVO : IDisposable
{
    public ReinPlayerForceVO(TroopInfo info)
    {
        PlayerId = info.pinfo.id;
        PlayerName = info.pinfo.name;
        ReinTroopsInfo = new TroopsInfo(info.soldiers);
        lionInfo = info.petinfo;
    }

    public int PlayerId { get; }
    public string PlayerName { get; }
    public TroopsInfo? ReinTroopsInfo { get; private set; }
    public PetInfo? lionInfo { get; private set; }
    /// <summary>
    /// Reads 0 once disposed, so ReinForceVO.RemoveOnePlayer subtracts it before it calls Dispose.
    /// </summary>
    public int TotalSoldierNum => ReinTroopsInfo?.TotalMarchSoldiersNum ?? 0;

    public void Dispose()
    {
        ReinTroopsInfo?.Dispose();
        (ReinTroopsInfo, lionInfo) = (null, null);
    }
}
