/*
 * Checks that timed buffs show in the city for as long as they last, and are kept or dropped at
 * the right moments. Time is moved by waits and restarts. The result is read both from the scene
 * and from the client's two managers, GlobalBuffMgr for the player and EntityBuffMgr for single
 * buildings.
 */
namespace Vornal.Journeys;

public class BuffJourneys
{
    const int VipDay = 1104031;

    [Fact]
    public void The_VIP_button_is_lit_for_as_long_as_the_VIP_time_runs()
    {
        using var game = Journey.InCity(player => player.Own(VipDay, 1));
        Assert.False(IsVipLit(game));

        game.OpenBag().TapText("Other").UseFromBag(VipDay).Tap("CloseButton");
        Assert.True(IsVipLit(game));
        Assert.True(IsVipLit(game.Arrange(player => player.Buff("GatherBoost"))));
        // 23 hours and then 61 minutes come to 24 hours and one minute, so the light has to go out
        // within that last stretch. The restart also proves that a running buff is restored at
        // login.
        Assert.True(IsVipLit(game.Restart(TimeSpan.FromHours(23)).WaitForScene(SceneType.City)));

        Assert.False(IsVipLit(game.Wait(TimeSpan.FromMinutes(61))));
        Assert.Null(GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.Vip));
        Assert.True(game.CanTap("MainUI Panel/VIP"));
    }

    [Fact]
    public void A_boosted_farm_glitters_until_its_buff_ends()
    {
        using var game = Journey.InCity();
        // The building is looked up at each call, so the check after the trip to the map does not
        // rely on an object from before it.
        bool Glitters() => game.Building(BuildType.Farm).EntityObj?.Find("FieldBoost") != null;
        game.PanTo(game.Building(BuildType.Farm).EntityObj!);

        game.Arrange(player => player.Buff("FieldFoodBoost", BuildType.Farm)).Picture("boosted");
        Assert.True(Glitters());
        game.GoToMap().Wait(TimeSpan.FromHours(23)).BackToCity();
        Assert.True(Glitters());

        game.Wait(TimeSpan.FromMinutes(61));
        Assert.False(Glitters());
    }

    [Fact]
    public void Buffs_outlast_a_reconnect_but_not_a_change_of_player()
    {
        using var game = Journey.AtLogin(player =>
            player.Buff("VipTime1").Buff("PeaceShield8").Buff("FieldFoodBoost", BuildType.Farm)
        );
        game.LogInToCity();
        var farm = game.Building(BuildType.Farm).EntityVO.ServerID;
        var shield = GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.WarShield);
        // Maren is given no buffs, so whatever still shows after her login was left over from the
        // first player.
        game.Server.Arrange(game.Server.AddPlayer("ladymaren", Journey.Password, "Maren"), lady => lady.FinishGuide());

        ConnectProxy.Instance.SendConnectGameServerReq(game.PlayerId, UserDataMgr.Instance.SessionID);
        game.Rest();
        // Assert.Same would accept two nulls, so the shield must be known to exist first.
        Assert.NotNull(shield);
        Assert.Same(shield, GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.WarShield));
        // A count of 2 would mean that the reconnect had added the farm's buff a second time.
        Assert.Equal(1, EntityBuffMgr.Instance.EntityBuffNumByID(farm));

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
        game.WaitForLogin().LogIn("ladymaren", Journey.Password).WaitForScene(SceneType.City);

        Assert.Null(GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.WarShield));
        Assert.False(EntityBuffMgr.Instance.IsEntityExistBuffByID(farm));
        Assert.False(IsVipLit(game));
        game.TapBuilding(BuildType.Castle).TapText("Boosts").See("Peace Shield");
        Assert.False(game.Has("CityGainMain Panel/progress"));
    }

    static bool IsVipLit(Journey game) => game.Has("MainUI Panel/VIP/VIPLabel");
}
