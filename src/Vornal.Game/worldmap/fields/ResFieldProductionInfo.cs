using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>What the server reported of a resource field.</summary>
public class ResFieldProductionInfo(ReadFieldResp resp)
{
    public int ServerID { get; set; } = resp.id;

    /// <summary>The amount in the field at <see cref="StartTime"/>, or now when nobody gathers.</summary>
    public int ResProduction { get; set; } = resp.produce_value;

    /// <summary>When the gathering began; 0 when nobody gathers.</summary>
    public int StartTime { get; set; } = resp.time;

    /// <summary>Units a second.</summary>
    public float GatheringSpeed { get; set; } = resp.produce_speed;
    public TroopsInfo TroopsData { get; set; } = new(resp.soldiers);
    public PetInfo? petInfo { get; set; } = resp.petinfo;

    /// <summary>The whole units gathered by now: never more than the field held.</summary>
    public int Gathered(Func<float, float> round) =>
        StartTime == 0
            ? 0
            : (int)
                Math.Clamp(
                    round(GatheringSpeed * (TimeDataMgr.Instance.ServerTime - StartTime)),
                    0,
                    Math.Max(0, ResProduction)
                );

    public int Left(Func<float, float> round) => ResProduction - Gathered(round);
}
