/*
 * Registers the game's proxies, which send requests to the server and handle the replies. Those
 * that handle the same message receive it in this order, so a new proxy is least disturbing at the
 * end. No list of names is kept for them as there is for scene mediators, so changing scenes does
 * not remove them.
 */
using Vornal.Map;

public partial class AppFacade
{
    protected override void InitializeModel()
    {
        base.InitializeModel();
        RegisterProxy(new ConnectProxy());
        RegisterProxy(new RoleCreateProxy());
        RegisterProxy(new NewbieGuideProxy());
        RegisterProxy(new PvtSoldierProxy());
        RegisterProxy(new UnionProxy());
        RegisterProxy(new PrivilegeProxy());
        RegisterProxy(new HeroProxy());
        RegisterProxy(new ResFieldProxy());
        RegisterProxy(new MedicalTentProxy());
        RegisterProxy(new LordDetailProxy());
        RegisterProxy(new LordTalentProxy());
        RegisterProxy(new TroopDetailProxy());
        RegisterProxy(new WallProxy());
        RegisterProxy(new TrainProxy());
        RegisterProxy(new BagProxy());
        RegisterProxy(new CityInfoProxy());
        RegisterProxy(new CityProxy());
        RegisterProxy(new MailProxy());
        RegisterProxy(new MapMarkProxy());
        RegisterProxy(new ShopProxy());
        RegisterProxy(new TowerProxy());
        RegisterProxy(new UnlockLandGroupProxy());
        RegisterProxy(new TaskProxy());
        RegisterProxy(new DailyTaskProxy());
        RegisterProxy(new RankProxy());
        RegisterProxy(new ActivityCneterProxy());
        RegisterProxy(new ChatProxy());
        RegisterProxy(new RechargeGiftProxy());
        RegisterProxy(new UnionGiftProxy());
        RegisterProxy(new UnionDonateRankProxy());
        RegisterProxy(new WorldMapProxy());
        RegisterProxy(new PVEStageProxy());
        // Its OnRegister maps four requests to their reply handlers, so the tree's replies have a
        // handler only from here on. It outlives each city, which is why it looks up the tree's id
        // again at every city load.
        RegisterProxy(new WishTreeProxy());
        RegisterProxy(new SetProxy());
        RegisterProxy(new MapProxy());
        RegisterProxy(new MarchProxy());
        RegisterProxy(new MapUnionProxy());
        RegisterProxy(new MassProxy());
        RegisterProxy(new GiftBagProxy());
        RegisterProxy(new VIPProxy());
        RegisterProxy(new TechProxy());
        RegisterProxy(new LionProxy());
        RegisterProxy(new SearchWorldProxy());
        RegisterProxy(new EquipProxy());
        RegisterProxy(new OverviewProxy());
    }
}
