namespace Vornal.Journeys;

// The lord's part of the day: the lion, the lord's level and talents, and the forge.
public static partial class FirstDay
{
    /// <summary>Claims the lion's free experience until it rises a level, and gives it another character for gold.</summary>
    static void RaiseTheLion(Journey game)
    {
        const string Lion = LionSteps.Window;
        game.OpenLion();
        while (!game.Has("LionUpgradePrompt Popup"))
            game.Tap($"{Lion}/freeDevBtn");
        game.Tap("LionUpgradePrompt Popup/getBtn");
        Assert.Equal(2, game.OnServer(player => player.Get<Lion>().Level));

        var other = game.OnServer(player => player.Get<Lion>().Character) == 204 ? 205 : 204;
        game.Tap($"{Lion}/typeGrid/Tab{other % 10}").Tap($"{Lion}/switches/Switch{other % 10}");
        game.WaitFor("UseItemSubEnsurePopup").Tap("UseItemSubEnsurePopup/ensureBtnGold");
        Assert.Equal(other, game.OnServer(player => player.Get<Lion>().Character));
        Assert.Equal(LionDataCenter.Instance.textureDic[other].Name, game.Find("CityLion").Require<Skin>().Current);
        game.Tap($"{Lion}/Top/CloseButton");
    }

    /// <summary>Buys the lord a pack of experience from the experience bar, rises, and studies the first talent.</summary>
    static void LevelTheLord(Journey game)
    {
        const string Lord = "LordDetail Panel";
        const string Trees = "LordTalent Panel";
        // The tasks claimed by now bring the lord its first levels; the pack is bought for more.
        Assert.True(game.OnServer(player => player.Get<Lord>().Level) > 1, "The day's tasks left the lord at level 1.");
        game.Tap("MainUI Panel/HeadBtn").Tap($"{Lord}/Exp/add").WaitFor("QuickBuyAndUse Panel");
        game.Tap("LordExpPack2000/BtnBuyUse").Tap("ShopBuyItem Panel/BuyButton");
        game.Tap("LordExpPack2000/BtnUse").Tap("BagUseItem Panel/useBtn").WaitFor("UpgradePrompt Panel");
        while (game.Has("UpgradePrompt Panel"))
            game.Tap("UpgradePrompt Panel/getBtn");
        Assert.True(game.OnServer(player => player.Get<Lord>().Level) > 1);
        game.Tap("QuickBuyAndUse Panel/Close");

        game.Tap($"{Lord}/SkillBtn").WaitFor(Trees);
        game.Tap($"{Trees}/{LordTalentItem.NodeName(101)}").WaitFor("LordTalentDetail Panel");
        game.Tap("LordTalentDetail Panel/StudyButton");
        Assert.Equal(1, game.OnServer(player => player.Get<Talents>().Group(1).Levels.GetValueOrDefault(101)));
        game.Dismiss().Tap($"{Trees}/CloseButton");
    }

    /// <summary>
    /// Raises the castle to the level that opens the smithy, builds it, buys the materials of a leather helm that are
    /// missing, forges the helm and wears it.
    /// </summary>
    static void ForgeAndWear(Journey game)
    {
        const string Forge = ForgeSteps.Forge;
        const string Materials = ForgeSteps.Materials;
        RaiseTheCastle(game, 4);
        var plot = game.OnServer(player =>
            Enumerable.Range(101, 12).First(slot => player.Get<City>().Buildings.All(each => each.Slot != slot))
        );
        game.Construct(plot, "smithy").WaitForJob(BuildType.Smithy);

        var card = ForgeSteps.Recipe("TouKui", LeatherHelm);
        game.OpenForge().Tap($"{card}/ItemUpper/BtnWear").WaitFor(Materials);
        foreach (var material in (string[])["Depend_1", "Depend_2"])
        {
            while (!game.CanTap($"{Materials}/BtnForging") && game.Has($"{Materials}/{material}"))
            {
                game.Tap($"{Materials}/{material}");
                if (!game.CanTap($"{Materials}/BtnGain"))
                    break;
                game.Tap($"{Materials}/BtnGain").Tap("ShopBuyItem Panel/BuyButton");
            }
        }
        game.Tap($"{Materials}/BtnForging").See("Forging", Forge);
        game.WaitLong(() => game.Shows("Completed"), "the forge");
        game.Tap($"{Forge}/ForgeInfo/BtnCollect");
        Assert.Equal(1, game.PiecesOf(LeatherHelm));
        game.Tap($"{Forge}/BackButton");

        var piece = EquipDataMgr.Instance.GetEquipsByCfgID(LeatherHelm).Single().ser_id;
        var defence = game.Tap("MainUI Panel/HeadBtn").TroopDefence();
        game.Tap("LordDetail Panel/TouKui").WaitFor(ForgeSteps.Equipment);
        game.Tap($"{ForgeSteps.Equipment}/upper_{piece}/ItemUpper/BtnWear").See("Leather Helm", ForgeSteps.Equipment);
        Assert.Equal(
            LeatherHelm,
            game.OnServer(player => player.Use<EquipmentFeature>().WornBy(player)).Single().cfg_id
        );
        // The helm is the lord's first piece of defence, and the lord's figures take it in.
        Assert.Equal(("0%", "1%"), (defence, game.Tap($"{ForgeSteps.Equipment}/BackButton").TroopDefence()));
        game.Tap("LordDetail Panel/CloseButton");
    }

    /// <summary>The troops' defence that the lord's profile shows, from the lord's window and back.</summary>
    static string TroopDefence(this Journey game)
    {
        const string Profile = "LordProfile Panel";
        game.Tap("LordDetail Panel/ProfileBtn").WaitFor(Profile).ScrollToText("Troop Defence", $"{Profile}/scrollview");
        var defence = game.Text("value_2_Lbl", within: game.Row($"{Profile}/itemLordEven", "Troop Defence"));
        game.Tap($"{Profile}/BackButton");
        return defence;
    }
}
