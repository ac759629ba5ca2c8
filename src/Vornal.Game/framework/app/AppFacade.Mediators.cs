/*
 * Registers the mediators that stay for the whole game, one group after another. The calls here
 * use the overload with one argument, which notes no name in cityMediators or pveMediators, so
 * RemoveCityMediator and RemovePVEStageMediator leave these mediators alone. The exception is the
 * call to InitCityMediator partway down, which registers the city's own set and does note its
 * names. Position matters: mediators that handle the same notification receive it in the order of
 * registration, so moving a line can change behaviour.
 */
using Vornal.Map;
using Vornal.Map.UI;
using Vornal.Map.UI.MarchSpeedUp;

// The mediators that live as long as the game.
public partial class AppFacade
{
    /// <summary>
    /// The city set registered from here needs cityMediators to exist. Its field initialiser sees
    /// to that even if a base constructor makes this call, because C# runs a derived class's
    /// initialisers before the base constructor; a list assigned in the body of AppFacade's
    /// constructor would come too late in that case.
    /// </summary>
    protected override void InitializeView()
    {
        // The base step goes first, so that the registrations build on whatever the base class has
        // set up.
        base.InitializeView();

        // Session
        RegisterMediator(new NetWorkMediator());
        // Order by example: NetWorkMediator stands one line higher, so it hears a notification
        // that both handle before LoginMediator does.
        RegisterMediator(new LoginMediator());
        // The outer name is the facade's method, while the one after new is a mediator class of
        // the same name. A rename by plain text search would catch both.
        RegisterMediator(new RegisterMediator());
        RegisterMediator(new ServerListMediator());

        // Settings
        RegisterMediator(new SystemSettingMediator());
        // Mediators are built here and now, unlike the commands in InitializeController, which are
        // given as factories. A constructor therefore runs at start-up, before the mediators
        // further down are registered, and must not look for them.
        RegisterMediator(new AccountSettingMediator());
        RegisterMediator(new BindAccountMediator());
        RegisterMediator(new SwitchAccountMediator());
        RegisterMediator(new LanguageSetMediator());
        RegisterMediator(new MsgInformSetMediator());
        RegisterMediator(new OptionsSetMediator());
        RegisterMediator(new PrivacyServiceTermsMediator());

        // Opening cutscene
        RegisterMediator(new BeginCGMediator());

        // Guide
        RegisterMediator(new NewbieGuideMediator());

        // Gift packs
        RegisterMediator(new GiftBagMainMediator());
        RegisterMediator(new OnLineAwardMediator());
        RegisterMediator(new NewGiftBagMediator());
        RegisterMediator(new SignInDayMediator());
        RegisterMediator(new MonthCardMediator());
        RegisterMediator(new RechargeGiftMediator());
        RegisterMediator(new RechargeGiftDetailMediator());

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
        // The mediators of this group stay registered when the city is left, whatever the heading
        // suggests. One that must go with the city belongs in InitCityMediator, through the
        // overload that takes cityMediators.
        RegisterMediator(new ResNavMediator());
        RegisterMediator(new FormationMediator());
        RegisterMediator(new DepotWorkerMediator());

        // Main screen
        RegisterMediator(new MainMediator());

        // Role creation
        RegisterMediator(new RoleCreateMediator());

        // Resource buildings
        RegisterMediator(new ResFieldMediator());

        // Hospital
        RegisterMediator(new MedicalTentHealMediator());
        RegisterMediator(new MedicalTentFireHurtMediator());

        // Lord and talents
        RegisterMediator(new LordDetailMediator());
        RegisterMediator(new UpgradePromptMediator());
        // The lion's mediators stand in two places: upgrade, main and attributes here, skills and
        // renaming in a later group. These three therefore come first for any notification the two
        // groups share.
        RegisterMediator(new LionUpgradeMediator());
        RegisterMediator(new LionMainMediator());
        RegisterMediator(new LionAttrMediator());
        RegisterMediator(new LordProfileMediator());
        RegisterMediator(new LordChangeNameMediator());
        RegisterMediator(new LordChangeIconMediator());
        RegisterMediator(new OtherLordDetailMediator());
        RegisterMediator(new LordTalentMediator());
        RegisterMediator(new LordTalentDetailMediator());
        RegisterMediator(new InitiativeSkillMediator());

        // System tips
        RegisterMediator(new SystemTipsMediator());

        // Troops and wall
        RegisterMediator(new TroopDetailMediator());
        RegisterMediator(new WallDefendMediator());
        RegisterMediator(new WallFixConfirmMediator());

        // Tasks
        RegisterMediator(new TaskMainMediator());
        RegisterMediator(new TaskDetailMediator());
        RegisterMediator(new DailyTaskMediator());
        RegisterMediator(new DailyTaskDetailMediator());
        RegisterMediator(new BoxRewardDetailMediator());
        // Registered for good, so it hears the tree's button and the list reply while its window
        // is closed. It can outlast a city because it holds no building: the window looks the tree
        // up at each InitWindow, and WishTreeProxy keeps just the tree's id.
        RegisterMediator(new WishTreeMediator());
        RegisterMediator(new RankMainMediator());
        RegisterMediator(new RankDetailMediator());
        RegisterMediator(new ActivityCenterMediator());
        RegisterMediator(new GoldActivityMediator());
        RegisterMediator(new BoxAwardShowMediator());
        RegisterMediator(new RankAwardMediator());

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

        // Mail reports
        RegisterMediator(new MailFightReportlMediator());
        RegisterMediator(new MailMonsterMediator());
        RegisterMediator(new MailSeeSuccessMediator());
        RegisterMediator(new MailBeSeeMediator());
        RegisterMediator(new MailGatherMediator());
        RegisterMediator(new MailParamsReportMediator());
        RegisterMediator(new MailAllianceInviteMediator());

        // Chat
        RegisterMediator(new ChatMediator());
        RegisterMediator(new ChatBriefMediator());
        RegisterMediator(new ChatMainMediator());
        RegisterMediator(new ChatExtendMediator());
        RegisterMediator(new ChatFuncBtnsMediator());
        RegisterMediator(new ChatInputMediator());
        // Mail is split as well: the report mediators have their own group above, while the list,
        // entry and writing mediators follow the chat ones. A change to a notification that mail
        // mediators share has to check both places.
        RegisterMediator(new MailMainMediator());
        RegisterMediator(new MailEntryMediator());
        RegisterMediator(new MailPlayerDialogMediator());
        RegisterMediator(new MailWriteMediator());
        RegisterMediator(new MailResSupportMediator());
        RegisterMediator(new ContactsMediator());

        // World map
        RegisterMediator(new MapMediator());
        // The map has no scene set of its own, so its mediators remain registered in the city and
        // in a campaign stage. Their handlers can run with no map on screen and have to allow for
        // that.
        RegisterMediator(new MapUnionMediator());
        RegisterMediator(new TerritoryMediator());
        RegisterMediator(new ReinforceInfoMediator());
        RegisterMediator(new SoldierAidMediator());
        RegisterMediator(new SoldierAidDetailMediator());
        RegisterMediator(new UnionResAssistMediator());
        RegisterMediator(new MassMediator());
        RegisterMediator(new MassDetailMediator());
        RegisterMediator(new MassSetTimeMediator());
        RegisterMediator(new FightRecordMediator());
        RegisterMediator(new UnionBuildOpenMediator());
        RegisterMediator(new UnionBuildLookMediator());
        RegisterMediator(new MagicMineNoActiveMediator());
        RegisterMediator(new ActiveInvestMediator());
        RegisterMediator(new MagicMineInvestMediator());
        RegisterMediator(new SelectResourceMediator());
        RegisterMediator(new SuperMineMediator());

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

        // Placement
        RegisterMediator(new PlaceMediator());

        // March recall
        RegisterMediator(new MarchRecallBuyMediator());

        // Bookmarks
        RegisterMediator(new MapMarkPopupMediator());
        RegisterMediator(new MapMarkMainMediator());

        // City scene
        InitCityMediator();

        // VIP
        RegisterMediator(new VipMediator());
        // At start-up the city set, registered just before the VIP group, comes ahead of this and
        // all that follows. That place is not kept: once RemoveCityMediator has run, the next
        // InitCityMediator registers the set anew, behind the mediators of this method. No handler
        // should count on a city mediator going first.
        RegisterMediator(new VIPShopMediator());

        // Research
        RegisterMediator(new TechMainMediator());
        RegisterMediator(new TechTreeMediator());
        RegisterMediator(new TechResearchDetailMediator());
        RegisterMediator(new TechToResearchMediator());

        // Lion
        RegisterMediator(new UseItemSubEnsureMediator());
        // Second part of the lion's mediators, registered after the map, city and research groups.
        RegisterMediator(new LionSkillMediator());
        RegisterMediator(new LionSkillUpgradeMediator());
        RegisterMediator(new LionRenameMediator());

        // Kingdom map and search
        RegisterMediator(new WorldMapMediator());
        RegisterMediator(new SearchingWorldMediator());
        RegisterMediator(new SearchWorldOptionsMediator());
        RegisterMediator(new FoundHereArrowMediator());

        // Equipment and forge
        RegisterMediator(new EquipWindowMediator());
        RegisterMediator(new ForgeEquipMediator());
        RegisterMediator(new ForgeDependencyMediator());
        RegisterMediator(new StoreHouseMediator());

        // Private soldiers
        RegisterMediator(new PvtSoldierMediator());
        RegisterMediator(new PvtSelMediator());

        // Queue overview
        RegisterMediator(new OverviewMediator());

        // Quick buy
        RegisterMediator(new QuickBuyUseMediator());

        // Alliance
        RegisterMediator(new UnionQuitMediator());
        // The whole alliance group is registered without any condition, so its mediators exist for
        // a player who has no alliance too, and a handler here cannot take membership for granted.
        RegisterMediator(new UnionMemberMediator());
        RegisterMediator(new UnionMemberSetMediator());
        RegisterMediator(new UnionNormalGradeMediator());
        RegisterMediator(new UnionSpecialGradeMediator());
        RegisterMediator(new UnionPermisssionMeditor());
        RegisterMediator(new UnionManageMediator());
        RegisterMediator(new UnionSetDeclarationMediator());
        RegisterMediator(new UnionSetAnnouncementMediator());
        RegisterMediator(new UnionSetNameMeditor());
        RegisterMediator(new UnionSetShortNameMediator());
        RegisterMediator(new UnionSetFlagMediator());
        RegisterMediator(new UnionSetLanguageMediator());
        RegisterMediator(new UnionSetConditionMediator());
        RegisterMediator(new UnionSetAppellationMediator());
        RegisterMediator(new UnionSearchMediator());
        RegisterMediator(new UnionInviteMediator());
        RegisterMediator(new UnionCreateMediator());
        RegisterMediator(new UnionInformationMediator());
        RegisterMediator(new UnionMainMediator());
        RegisterMediator(new UnionAnnouncementMediator());
        RegisterMediator(new UnionEmailMediator());
        RegisterMediator(new UnionManageInviteMediator());
        RegisterMediator(new UnionApproveMemberMediator());
        RegisterMediator(new UnionTechTreeMediator());
        RegisterMediator(new UnionDonateMediator());
        RegisterMediator(new UnionDonateDisplayMediator());
        RegisterMediator(new UnionHelpMeditor());
        RegisterMediator(new UnionDonateRankMediator());
        RegisterMediator(new UnionShopMediator());
        RegisterMediator(new UnionBuyItemMediator());
        RegisterMediator(new UnionGiftMediator());
        RegisterMediator(new UnionGiftDetailMediator());
        // Only the campaign's section list is registered after this one. A mediator added at the
        // end of the method leaves the existing order as it is, whereas one added higher up goes
        // ahead of everything below it.
        RegisterMediator(new UnionGiftRewardRecordMediator());

        // The campaign's section list, which opens in the city too
        RegisterMediator(new PVEStageSelectMediator());
    }
}
