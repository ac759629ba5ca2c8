using Cordel.Patterns.Facade;
using Vornal.Map;
using Vornal.Map.UI;
using Vornal.Map.UI.MarchSpeedUp;

/// <summary>
/// The game's facade: every proxy, command and mediator. The order counts, because those that listen to the same
/// message or notification receive it in the order of their registration.
/// </summary>
public class AppFacade : Facade
{
    readonly List<string> cityMediators = [];
    readonly List<string> pveMediators = [];

    AppFacade() { }

    /// <summary>Made on the first read, which must be on the main thread.</summary>
    public static AppFacade Instance => (AppFacade)GetInstance(() => new AppFacade());

    protected override void InitializeModel()
    {
        base.InitializeModel();

        // Session
        RegisterProxy(new ConnectProxy());
        RegisterProxy(new RoleCreateProxy());

        // Rallies

        // Guide
        RegisterProxy(new NewbieGuideProxy());

        // Private soldiers
        RegisterProxy(new PvtSoldierProxy());

        // Rankings

        // Alliance
        RegisterProxy(new UnionProxy());

        // Lord attributes
        RegisterProxy(new HeroProxy());

        // Resource buildings
        RegisterProxy(new ResFieldProxy());

        // Hospital
        RegisterProxy(new MedicalTentProxy());

        // Lord
        RegisterProxy(new LordDetailProxy());

        // Troops and wall
        RegisterProxy(new TroopDetailProxy());
        RegisterProxy(new WallProxy());
        RegisterProxy(new TrainProxy());

        // Bag
        RegisterProxy(new BagProxy());

        // City
        RegisterProxy(new CityInfoProxy());
        RegisterProxy(new CityProxy());

        // Mail
        RegisterProxy(new MailProxy());

        // Bookmarks
        RegisterProxy(new MapMarkProxy());

        // Shop
        RegisterProxy(new ShopProxy());

        // Watchtower
        RegisterProxy(new TowerProxy());

        // Land
        RegisterProxy(new UnlockLandGroupProxy());

        // Tasks
        RegisterProxy(new TaskProxy());

        // Chat
        RegisterProxy(new ChatProxy());

        // Recharge
        RegisterProxy(new RechargeGiftProxy());

        // Alliance gifts
        RegisterProxy(new UnionGiftProxy());

        // Daily tasks

        // Kingdom map
        RegisterProxy(new WorldMapProxy());

        // Talents

        // Campaign
        RegisterProxy(new PVEStageProxy());

        // Wishing tree
        RegisterProxy(new WishTreeProxy());

        // Settings
        RegisterProxy(new SetProxy());

        // Donation ranking

        // World map
        RegisterProxy(new MapProxy());

        // Marches
        RegisterProxy(new MarchProxy());

        // Territory
        RegisterProxy(new MapUnionProxy());

        // Gift packs
        RegisterProxy(new GiftBagProxy());

        // VIP
        RegisterProxy(new VIPProxy());

        // Research
        RegisterProxy(new TechProxy());

        // Lion
        RegisterProxy(new LionProxy());

        // World search
        RegisterProxy(new SearchWorldProxy());

        // Activities

        // Equipment
        RegisterProxy(new EquipProxy());

        // Queue overview
        RegisterProxy(new OverviewProxy());
    }

    protected override void InitializeController()
    {
        base.InitializeController();

        // Back to login
        RegisterCommand(NotifyPublic.SHOW_LOGIN_IN_WINDOW, () => new ShowLoginWinCommand());

        // Into the city
        RegisterCommand(NotifyPublic.GoToCity, () => new GoToCityCommand());

        // Onto the world map
        RegisterCommand(NotifyPublic.GoToMap, () => new GoToMapCommand());

        // Into the campaign
    }

    protected override void InitializeView()
    {
        base.InitializeView();

        // Session
        RegisterMediator(new NetWorkMediator());
        RegisterMediator(new LoginMediator());
        RegisterMediator(new RegisterMediator());
        RegisterMediator(new ServerListMediator());

        // Rallies

        // Activities

        // Settings
        RegisterMediator(new SystemSettingMediator());
        RegisterMediator(new AccountSettingMediator());
        RegisterMediator(new BindAccountMediator());
        RegisterMediator(new SwitchAccountMediator());
        RegisterMediator(new LanguageSetMediator());
        RegisterMediator(new MsgInformSetMediator());
        RegisterMediator(new OptionsSetMediator());
        RegisterMediator(new PrivacyServiceTermsMediator());

        // Opening cutscene
        RegisterMediator(new BeginCGMediator());

        // Rankings

        // Guide
        RegisterMediator(new NewbieGuideMediator());

        // Gift packs
        RegisterMediator(new GiftBagMainMediator());

        // Speed-up confirmation
        RegisterMediator(new AcceConfirmMediator());

        // Building figures
        RegisterMediator(new MoreInfoMediator());

        // Speed-ups
        RegisterMediator(new PropAccelerateMediator());
        RegisterMediator(new GoldCoinAcceMediator());

        // Help
        RegisterMediator(new HelpMediator());

        // City life
        RegisterMediator(new NavMediator());
        RegisterMediator(new ResNavMediator());
        RegisterMediator(new FormationMediator());
        RegisterMediator(new DepotWorkerMediator());

        // Main screen
        RegisterMediator(new MainMediator());

        // Alliance

        // Alliance shop, research and help

        // Alliance information

        // Donation ranking

        // Alliance mail

        // Resource assistance

        // Role creation
        RegisterMediator(new RoleCreateMediator());

        // Resource buildings
        RegisterMediator(new ResFieldMediator());

        // Hospital
        RegisterMediator(new MedicalTentHealMediator());
        RegisterMediator(new MedicalTentFireHurtMediator());

        // Lord and talents
        RegisterMediator(new LordDetailMediator());

        // System tips
        RegisterMediator(new SystemTipsMediator());
        RegisterMediator(new NotOpenMediator());

        // Recharge

        // Alliance gifts

        // Daily tasks and wishing tree

        // Troops and wall
        RegisterMediator(new TroopDetailMediator());
        RegisterMediator(new WallDefendMediator());
        RegisterMediator(new WallFixConfirmMediator());

        // Tasks
        RegisterMediator(new TaskMainMediator());

        // Bag and shop
        RegisterMediator(new BagShopMainMediator());
        RegisterMediator(new BagTipsMediator());
        RegisterMediator(new BagUseItemMediator());
        RegisterMediator(new BagComposeItemMediator());
        RegisterMediator(new BagRewardItemMediator());
        RegisterMediator(new ShopBuyItemMediator());
        RegisterMediator(new ResSupplyMediator());

        // City gains and information
        RegisterMediator(new CityGainMainMediator());
        RegisterMediator(new CityGainUsePropMediator());
        RegisterMediator(new CityInfoMainMediator());

        // Watchtower
        RegisterMediator(new TowerMediator());
        RegisterMediator(new TowerSpyMediator());
        RegisterMediator(new TowerArmyDetailMediator());
        RegisterMediator(new TowerResTradeMediator());

        // Mail

        // Chat
        RegisterMediator(new ChatMediator());
        RegisterMediator(new ChatBriefMediator());

        // World map
        RegisterMediator(new MapMediator());

        // Map windows
        RegisterMediator(new MonsterMediator());
        RegisterMediator(new CoordinateMediator());
        RegisterMediator(new LocationMediator());
        RegisterMediator(new WorldMapPopUpMenuMediator());

        // March setup
        RegisterMediator(new MarchMediator());

        // Resource fields
        RegisterMediator(new ResourceFieldGatherDescriptionMediator());
        RegisterMediator(new ResourceFieldOccupyDescriptionMediator());

        // March troops
        RegisterMediator(new MarchTroopsDetailMediator());

        // Compass
        RegisterMediator(new CompassMediator());

        // March queues
        RegisterMediator(new MarchQueueMediator());
        RegisterMediator(new MarchSpeedUpMediator());

        // Map entities
        RegisterMediator(new MapEntityMediator());

        // Alliance buildings

        // Placement
        RegisterMediator(new PlaceMediator());

        // March recall
        RegisterMediator(new MarchRecallBuyMediator());

        // Territory and mines

        // Bookmarks
        RegisterMediator(new MapMarkPopupMediator());
        RegisterMediator(new MapMarkMainMediator());

        // City scene
        InitCityMediator();

        // VIP
        RegisterMediator(new VipMediator());
        RegisterMediator(new VIPShopMediator());

        // Research
        RegisterMediator(new TechMainMediator());
        RegisterMediator(new TechTreeMediator());
        RegisterMediator(new TechResearchDetailMediator());
        RegisterMediator(new TechToResearchMediator());

        // Lion
        RegisterMediator(new UseItemSubEnsureMediator());

        // Embassy

        // Kingdom map and search
        RegisterMediator(new WorldMapMediator());
        RegisterMediator(new SearchingWorldMediator());
        RegisterMediator(new SearchWorldOptionsMediator());
        RegisterMediator(new FoundHereArrowMediator());

        // Equipment

        // Private soldiers
        RegisterMediator(new PvtSoldierMediator());
        RegisterMediator(new PvtSelMediator());

        // Queue overview
        RegisterMediator(new OverviewMediator());

        // Campaign

        // Active skills

        // Quick buy
        RegisterMediator(new QuickBuyUseMediator());
    }

    /// <summary>Registers the mediators that live only while the city does; those still there are kept.</summary>
    public void InitCityMediator()
    {
        // Scene
        RegisterMediator(new CityMediator(), cityMediators);

        // Building
        RegisterMediator(new ConstructMediator(), cityMediators);
        RegisterMediator(new UpgradeMediator(), cityMediators);

        // Function ring and progress bars
        RegisterMediator(new FunctionMediator(), cityMediators);
        RegisterMediator(new ProgressMediator(), cityMediators);

        // Details, land and workers
        RegisterMediator(new DetailMediator(), cityMediators);
        RegisterMediator(new UnlockLandGroupMediator(), cityMediators);
        RegisterMediator(new WorkerMediator(), cityMediators);
        RegisterMediator(new WorkerManageMediator(), cityMediators);
        RegisterMediator(new BuildingDetailMediator(), cityMediators);
        RegisterMediator(new UnLockBuildMediator(), cityMediators);

        // Training
        RegisterMediator(new TrainMediator(), cityMediators);
        RegisterMediator(new SoldierDetailMediator(), cityMediators);
        RegisterMediator(new SoldierDismissMediator(), cityMediators);
    }

    public void RemoveCityMediator() => RemoveAll(cityMediators);

    /// <summary>Registers the mediators that live only while a campaign stage does.</summary>
    public void InitPVEStageMediator() { }

    public void RemovePVEStageMediator() => RemoveAll(pveMediators);

    void RegisterMediator(IMediator mediator, List<string> sceneSet)
    {
        if (!sceneSet.Contains(mediator.MediatorName))
            sceneSet.Add(mediator.MediatorName);
        RegisterMediator(mediator);
    }

    void RemoveAll(List<string> sceneSet) => sceneSet.ForEach(name => RemoveMediator(name));
}
