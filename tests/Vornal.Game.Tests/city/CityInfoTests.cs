/*
 * Hands city answers straight to CityInfoProxy and reads the figures back from CityInfoDataCenter,
 * to pin that an answer is taken whole or not at all.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public class CityInfoTests : RunningGame
{
    /// <summary>The speeds come in every sound answer; one that lists none leaves the troops of before too.</summary>
    [Fact]
    public void An_answer_without_the_city_s_speeds_is_logged_and_changes_no_figure()
    {
        var data = CityInfoDataCenter.Instance;
        CityInfoProxy.HandleCityBasicInfoResp(
            Answer(troops: 50, new AttrKV { id = (int)AttrID.FoodSpeed, value = 1200 })
        );
        Assert.Equal((1200, 50), (data.ProduceVO.FoodSpeed, data.TroopVO.TotalTroops));

        // The troops rise to 80 but no speed is listed. The total has to stay 50, so storing the
        // troops before the speeds are checked would break this.
        CityInfoProxy.HandleCityBasicInfoResp(Answer(troops: 80));

        Assert.Equal((1200, 50), (data.ProduceVO.FoodSpeed, data.TroopVO.TotalTroops));
        Assert.Contains(Log, line => line.Contains("resp.produce_speed is null!"));
    }

    static CityTotalInfoResp Answer(int troops, params AttrKV[] speeds)
    {
        var answer = new CityTotalInfoResp
        {
            soldier_total_num = troops,
            city_soldier_num = troops,
            trap_num = 0,
            hospital_num = 0,
        };
        answer.produce_speed.AddRange(speeds);
        return answer;
    }
}
