public static partial class GameDefine
{
    /// <summary>Asset paths of windows and list rows, by folder.</summary>
    public static class UIPathDefine
    {
        /// <summary>
        /// These are compile-time constants, copied into each assembly that uses them. After a path
        /// changes, those assemblies have to be rebuilt, or they keep asking for the old one.
        /// </summary>
        public const string PVEMissionItem = "Prefabs/Scene/PVEStage/PVEMissionItem";
        /// <summary>
        /// The asset name has no PVE prefix; the folder supplies it. A search for PVEArrowItem
        /// therefore finds this constant but not the path.
        /// </summary>
        public const string PVEArrowItem = "Prefabs/Scene/PVEStage/ArrowItem";

        /// <summary>
        /// This is the map under the Scene folder. WorldMapPanel further down has a similar name
        /// but points to a window under UI/Panel/WorldMap/MiniWorldMap.
        /// </summary>
        public const string WorldMapEntity = "Prefabs/Scene/WorldMap/WorldMap";

        /// <summary>
        /// The three ChatMerge constants drop the word Merge in their paths and start the asset
        /// name with a small letter, so the path cannot be built from the constant's name.
        /// </summary>
        public const string ChatMergeSprite = "Prefabs/UI/Chat/chatFaceSpr";
        public const string ChatMergeTextLabel = "Prefabs/UI/Chat/chatTextLabel";
        public const string ChatMergeClickLabel = "Prefabs/UI/Chat/chatClickLabel";
        /// <summary>
        /// The space before Panel belongs to the path. Many window paths here have it and some do
        /// not, so copy the string rather than compose it.
        /// </summary>
        public const string ChatMainWindow = "Prefabs/UI/Chat/ChatMain Panel";
        public const string ChatExendWindow = "Prefabs/UI/Chat/ChatExend Panel";
        public const string ChatFuncBtnsWindow = "Prefabs/UI/Chat/ChatFuncBtns Panel";

        /// <summary>
        /// The constant names one use, but the path is the general ItemSoldier in the Common
        /// folder, not something under MedicalTent.
        /// </summary>
        public const string MedicalTentHurtSoldierItem = "Prefabs/UI/Common/ItemSoldier";
        public const string BlockItem = "Prefabs/UI/Common/BlockItem";
        public const string BagItemTips = "Prefabs/UI/Common/BagItemTips";
        /// <summary>
        /// The asset name puts item in front and writes Accelerate in full. The window for the same
        /// word, PropAccePanel, is under MessageBox and says PropsAccelerate.
        /// </summary>
        public const string PropAcceItem = "Prefabs/UI/Common/itemPropAccelerate";
        /// <summary>
        /// This path is also the beginning of the next one, so compare the two for equality and not
        /// by prefix.
        /// </summary>
        public const string MoreInfoItem = "Prefabs/UI/Common/itemMoreInfo";
        public const string MoreInfoChildItem = "Prefabs/UI/Common/itemMoreInfoChild";
        /// <summary>
        /// The row is kept in Common, while the window of the similar name, CityGainUsePropPanel,
        /// is under Panel/CityGain.
        /// </summary>
        public const string CityGainUsePropItem = "Prefabs/UI/Common/CityGainUsePropItem";

        /// <summary>
        /// Rows for mail are under Common/MailSystem and the mail windows under Panel/MailSystem.
        /// The two folders share their last name, so check the middle of the path when adding an
        /// entry.
        /// </summary>
        public const string MailResDetailItem = "Prefabs/UI/Common/MailSystem/MailResDetailItem";
        public const string MailResDetailHead = "Prefabs/UI/Common/MailSystem/MailResDetailHead";
        /// <summary>
        /// The constant begins with a small letter, as its asset does. C# names are case-sensitive,
        /// so DetailMiniItem would not compile.
        /// </summary>
        public const string detailMiniItem = "Prefabs/UI/Common/MailSystem/detailMiniItem";
        public const string MailRewardItem = "Prefabs/UI/Common/MailSystem/MailRewardItem";

        /// <summary>
        /// The constant has Btn in it and the path does not. MapPopUpMenuWindow is a different
        /// asset, under Panel/WorldMap.
        /// </summary>
        public const string MapPopUpBtnItem = "Prefabs/UI/Common/WorldMap/MapPopUpItem";
        public const string MapMonsterDropShowItem = "Prefabs/UI/Common/WorldMap/MonsterDropShowItem";
        /// <summary>
        /// The constant says Troop where the path says SoliderDetailItem. The path is matched as
        /// text, so its letters must stay the same as the asset's.
        /// </summary>
        public const string MapMarchTroopDetailItem = "Prefabs/UI/Common/WorldMap/SoliderDetailItem";
        /// <summary>
        /// The words are in another order in the path, ItemMarchLion, and the Map prefix is left to
        /// the folder.
        /// </summary>
        public const string MapMarchLionItem = "Prefabs/UI/Common/WorldMap/ItemMarchLion";
        public const string MapMarchSoldierTypeItem = "Prefabs/UI/Common/WorldMap/SoldierTypeItem";

        public const string ActivityCenterPanel = "Prefabs/UI/Panel/ActivityCenter/ActivityCenter Panel";
        public const string GoldActivityPanel = "Prefabs/UI/Panel/ActivityCenter/GoldActivity Panel";
        public const string RankAwardPanel = "Prefabs/UI/Panel/ActivityCenter/RankAward Panel";
        /// <summary>
        /// Both the small b and the small i are part of the asset name, unlike the capitals in the
        /// constant.
        /// </summary>
        public const string BoxShowitem = "Prefabs/UI/Panel/ActivityCenter/boxShowitem";
        public const string BoxAwardShowPanel = "Prefabs/UI/Panel/ActivityCenter/BoxAwardShow Panel";

        public const string BagShopMainPanel = "Prefabs/UI/Panel/Bag/BagShopMain Panel";
        /// <summary>
        /// From here to BagRewardItemPopup the constants end in Popup while the paths end in Panel.
        /// The suffix of a constant does not tell the suffix of its asset.
        /// </summary>
        public const string BagUseItemPopup = "Prefabs/UI/Panel/Bag/BagUseItem Panel";
        public const string BagComposeItemPopup = "Prefabs/UI/Panel/Bag/BagComposeItem Panel";
        public const string BagRewardItemPopup = "Prefabs/UI/Panel/Bag/BagRewardItem Panel";
        /// <summary>
        /// The reverse of the three above: the constant ends in Panel and the path in Popup.
        /// </summary>
        public const string BagCommomRewardPanel = "Prefabs/UI/Panel/Bag/BagCommomReward Popup";

        public const string BeginCGPanel = "Prefabs/UI/Panel/BeginCG/BeginCG Panel";

        public const string BuildConstructPanel = "Prefabs/UI/Panel/Build/BuildConstruct Panel";
        public const string BuildUpgradePanel = "Prefabs/UI/Panel/Build/BuildUpgrade Panel";
        public const string BuildFunctionPanel = "Prefabs/UI/Panel/Build/BuildFunction Panel";
        public const string BuildProgressPanel = "Prefabs/UI/Panel/Build/BuildProgress Panel";
        public const string BuildDetailPanel = "Prefabs/UI/Panel/Build/BuildDetail Panel";
        public const string BuildMoreInfoPanel = "Prefabs/UI/Panel/Build/BuildMoreInfo Panel";
        public const string BuildUnLockPanel = "Prefabs/UI/Panel/Build/BuildUnLock Panel";
        public const string BuildTrainPanel = "Prefabs/UI/Panel/Build/BuildTrain Panel";
        /// <summary>
        /// The two soldier windows are kept in the Build folder beside the training window, so
        /// there is no Soldier folder to look in.
        /// </summary>
        public const string SoldierDetailPanel = "Prefabs/UI/Panel/Build/SoldierDetail Panel";
        public const string SoldierDismissPanel = "Prefabs/UI/Panel/Build/SoldierDismiss Panel";

        /// <summary>
        /// The path adds Main to the name. Both windows of this group share the CityGain folder.
        /// </summary>
        public const string CityGainPanel = "Prefabs/UI/Panel/CityGain/CityGainMain Panel";
        public const string CityGainUsePropPanel = "Prefabs/UI/Panel/CityGain/CityGainUseProp Panel";

        public const string CityInfoPanel = "Prefabs/UI/Panel/CityInfo/CityInfo Panel";

        public const string DailyTaskPanel = "Prefabs/UI/Panel/DailyTask/DailyTask Panel";
        /// <summary>
        /// This detail window belongs to the DailyTask folder. BoxAwardShowPanel, which sounds
        /// alike, is a separate asset under ActivityCenter.
        /// </summary>
        public const string BoxRewardDetailPanel = "Prefabs/UI/Panel/DailyTask/BoxRewardDetail Panel";
        public const string DailyTaskDetailPanel = "Prefabs/UI/Panel/DailyTask/DailyTaskDetail Panel";
        /// <summary>
        /// The asset name is dailytaskItem, with the words turned round and without the inner
        /// capital that the folder name has.
        /// </summary>
        public const string ItemDailyTask = "Prefabs/UI/Panel/DailyTask/dailytaskItem";
        /// <summary>
        /// The constant speaks of a box, the path of DailyTaskRewardItem. It is the counterpart of
        /// BoxRewardDetailPanel only by its constant's name.
        /// </summary>
        public const string BoxRewardItem = "Prefabs/UI/Panel/DailyTask/DailyTaskRewardItem";

        public const string ReinforceInfoWindow = "Prefabs/UI/Panel/Embassy/ReinforceInfo Panel";
        /// <summary>
        /// The F is a capital in the path but not in the constant, nor in the window path above it.
        /// </summary>
        public const string ReinforceDetailItem = "Prefabs/UI/Panel/Embassy/ReinForceDetailItem";
        public const string SoldierAidPanel = "Prefabs/UI/Panel/Embassy/SoldierAid Panel";
        public const string SoldierAidDetailPanel = "Prefabs/UI/Panel/Embassy/SoldierAidDetail Panel";
        public const string SoldierAidDetailItem = "Prefabs/UI/Panel/Embassy/SoldierAidDetailItem";

        /// <summary>
        /// The path shortens Equipment to EquipWindow and still adds Panel after it. The forge
        /// window below leaves the word out altogether, and only the folder keeps it.
        /// </summary>
        public const string EquipmentWindow = "Prefabs/UI/Panel/Equipment/EquipWindow Panel";
        public const string ForgeEquipmentWindow = "Prefabs/UI/Panel/Equipment/ForgeWindow Panel";
        public const string ForgeDependencyWindowPanel = "Prefabs/UI/Panel/Equipment/ForgeDependencyWindow Panel";
        /// <summary>
        /// This storehouse is in the Equipment folder. The union's own entry, unionStorehouseItem,
        /// is a separate asset and writes the word with a small h.
        /// </summary>
        public const string StoreHouseMainWindowPanel = "Prefabs/UI/Panel/Equipment/StoreHouseMain Panel";
        public const string StorageItemDetailWindowPanel = "Prefabs/UI/Panel/Equipment/StorageItemDetailWindow Panel";

        public const string MonthCardPanel = "Prefabs/UI/Panel/GiftBag/MonthCard Panel";
        /// <summary>
        /// GiftBagMainPanel and NewGiftBagPanel are two windows in one folder, so take care to
        /// change the one that is meant.
        /// </summary>
        public const string GiftBagMainPanel = "Prefabs/UI/Panel/GiftBag/GiftBagMain Panel";
        public const string OnLineAwardPanel = "Prefabs/UI/Panel/GiftBag/OnLineAward Panel";
        public const string OnLineAwardItem = "Prefabs/UI/Panel/GiftBag/OnLineAwardItem";
        public const string SignInItem = "Prefabs/UI/Panel/GiftBag/SignInItem";
        public const string SignInDayPanel = "Prefabs/UI/Panel/GiftBag/SignInDay Panel";
        public const string NewGiftBagPanel = "Prefabs/UI/Panel/GiftBag/NewGiftBag Panel";
        /// <summary>
        /// Bag is missing from both the constant and the path here, although the window above has
        /// it in both.
        /// </summary>
        public const string NewGiftItem = "Prefabs/UI/Panel/GiftBag/NewGiftItem";
        public const string GiftAwardItem = "Prefabs/UI/Panel/GiftBag/GiftAwardItem";

        public const string HelpPanel = "Prefabs/UI/Panel/Help/Help Panel";
        /// <summary>
        /// A button in the same folder as its window, so its path has no Panel suffix. The union's
        /// help window is listed separately under Union.
        /// </summary>
        public const string HelpBtn = "Prefabs/UI/Panel/Help/HelpBtn";

        public const string LionMainWindow = "Prefabs/UI/Panel/Lion/LionMain Panel";
        public const string LionDetailPopup = "Prefabs/UI/Panel/Lion/LionDetail Popup";
        /// <summary>
        /// LionChangeName and LionRename below are two different assets. Pointing one constant at
        /// the other's path would change which popup opens.
        /// </summary>
        public const string LionChangeNamePopup = "Prefabs/UI/Panel/Lion/LionChangeName Popup";
        public const string LionSkillWindow = "Prefabs/UI/Panel/Lion/LionSkill Panel";
        public const string LionSkillUpgradePopup = "Prefabs/UI/Panel/Lion/LionSkillUpgrade Popup";
        public const string LionSkillCell = "Prefabs/UI/Panel/Lion/LionSkillCell";
        public const string LionRenamePopup = "Prefabs/UI/Panel/Lion/LionRename Popup";
        public const string LionLvPlusPopup = "Prefabs/UI/Panel/Lion/LionLvPlus Popup";
        /// <summary>
        /// The path says LionUpgradePrompt, a word that the constant lacks. UpgradePromptPanel is
        /// another asset, in the LordDetail folder.
        /// </summary>
        public const string LionUpgradePopup = "Prefabs/UI/Panel/Lion/LionUpgradePrompt Popup";
        /// <summary>
        /// Popup is joined to the name here without a space, unlike the Lion popups above. The name
        /// itself does not mention Lion; only the folder does.
        /// </summary>
        public const string UseItemSubEnsurePopup = "Prefabs/UI/Panel/Lion/UseItemSubEnsurePopup";

        public const string LoginPanel = "Prefabs/UI/Panel/Login/Login Panel";
        public const string ServerListPanel = "Prefabs/UI/Panel/Login/ServerList Panel";
        public const string RegisterPanel = "Prefabs/UI/Panel/Login/Register Panel";

        public const string LordDetailPanel = "Prefabs/UI/Panel/LordDetail/LordDetail Panel";
        public const string LordProfilePanel = "Prefabs/UI/Panel/LordDetail/LordProfile Panel";
        /// <summary>
        /// The constant ends in Item and the path begins with it, as ItemLordProp.
        /// </summary>
        public const string LordPropItem = "Prefabs/UI/Panel/LordDetail/ItemLordProp";
        public const string LordChangeNamePanel = "Prefabs/UI/Panel/LordDetail/LordChangeName Panel";
        public const string LordChangeIconPanel = "Prefabs/UI/Panel/LordDetail/LordChangeIcon Panel";
        public const string LordHeadIconItem = "Prefabs/UI/Panel/LordDetail/LordHeadIconItem";
        /// <summary>
        /// The even and odd rows are separate assets, so a change to the look of one has to be
        /// repeated in the other. Both paths start with a small i.
        /// </summary>
        public const string ItemLordEven = "Prefabs/UI/Panel/LordDetail/itemLordEven";
        public const string ItemLordOdd = "Prefabs/UI/Panel/LordDetail/itemLordOdd";
        public const string UpgradePromptPanel = "Prefabs/UI/Panel/LordDetail/UpgradePrompt Panel";
        public const string OtherLordDetailPanel = "Prefabs/UI/Panel/LordDetail/OtherLordDetail Panel";
        /// <summary>
        /// The path ends in Wnd, without a space or Panel, so it follows a different pattern from
        /// the other windows of this folder.
        /// </summary>
        public const string AllyLordEquipWindow = "Prefabs/UI/Panel/LordDetail/AllyLordEquipWnd";

        public const string LordTalentPanel = "Prefabs/UI/Panel/LordTalent/LordTalent Panel";
        public const string LordTalentDetailPanel = "Prefabs/UI/Panel/LordTalent/LordTalentDetail Panel";
        public const string LordTalentItem = "Prefabs/UI/Panel/LordTalent/LordTalentItem";
        /// <summary>
        /// The active-skill pair is stored with the talents, although neither name mentions them.
        /// </summary>
        public const string InitiativeSkillPanel = "Prefabs/UI/Panel/LordTalent/InitiativeSkill Panel";
        public const string InitiativeSkillItem = "Prefabs/UI/Panel/LordTalent/InitiativeSkillItem";

        public const string MailEntryPanel = "Prefabs/UI/Panel/MailSystem/MailEntry Panel";
        public const string MailMainPanel = "Prefabs/UI/Panel/MailSystem/MailMain Panel";
        /// <summary>
        /// The path ends in Panel2. The digit is part of the asset name and has to survive any
        /// tidying of suffixes.
        /// </summary>
        public const string MailFightReportPanel = "Prefabs/UI/Panel/MailSystem/MailFightReport Panel2";
        public const string MailFightDetailPanel = "Prefabs/UI/Panel/MailSystem/MailFightDetail Panel";
        /// <summary>
        /// Report appears in the constant but not in the path, while MailParamsReportPanel below
        /// has it in both.
        /// </summary>
        public const string MailGatherReportPanel = "Prefabs/UI/Panel/MailSystem/MailGather Panel";
        public const string MailResSupportPanel = "Prefabs/UI/Panel/MailSystem/MailResSupport Panel";
        public const string MailParamsReportPanel = "Prefabs/UI/Panel/MailSystem/MailParamsReport Panel";
        public const string MailMonsterPanel = "Prefabs/UI/Panel/MailSystem/MailMonster Panel";
        public const string MailWritePanel = "Prefabs/UI/Panel/MailSystem/MailWrite Panel";
        public const string ContactsPanel = "Prefabs/UI/Panel/MailSystem/Contacts Panel";
        public const string MailPlayerDialogPanel = "Prefabs/UI/Panel/MailSystem/MailPlayerDialog Panel";
        /// <summary>
        /// This constant and the next have no Panel suffix, but their paths do.
        /// </summary>
        public const string MailSeeSuccess = "Prefabs/UI/Panel/MailSystem/MailSeeSuccess Panel";
        public const string MailBeSee = "Prefabs/UI/Panel/MailSystem/MailBeSee Panel";
        public const string MailAllianceInvitePanel = "Prefabs/UI/Panel/MailSystem/MailAllianceInvite Panel";

        /// <summary>
        /// The folder is MainUI and the asset repeats it. The MainUIItems folder further down
        /// belongs to Union and holds rows for that window group.
        /// </summary>
        public const string MainPanel = "Prefabs/UI/Panel/MainUI/MainUI Panel";

        public const string MapMarkPopPanel = "Prefabs/UI/Panel/MapMark/MapMarkPop Panel";
        public const string MapMarkMainPanel = "Prefabs/UI/Panel/MapMark/MapMarkMain Panel";

        /// <summary>
        /// The healing window is simply MedicalTent in its path. The next one is FireHurtSoldier,
        /// so neither constant can be found by searching for its asset name.
        /// </summary>
        public const string MedicalTentHealPanel = "Prefabs/UI/Panel/MedicalTent/MedicalTent Panel";
        public const string MedicalTentFirePanel = "Prefabs/UI/Panel/MedicalTent/FireHurtSoldier Panel";

        public const string GoldCoinAccePanel = "Prefabs/UI/Panel/MessageBox/GoldCoinAcce Panel";
        public const string CancelUpgradePanel = "Prefabs/UI/Panel/MessageBox/CancelUpgrade Panel";
        /// <summary>
        /// This purchase window is under MessageBox. The union shop has its own, UnionBuyItemPopup.
        /// </summary>
        public const string ShopBuyItemPanel = "Prefabs/UI/Panel/MessageBox/ShopBuyItem Panel";
        public const string AcceConfirmPanel = "Prefabs/UI/Panel/MessageBox/AcceConfirm Panel";
        public const string PropAccePanel = "Prefabs/UI/Panel/MessageBox/PropsAccelerate Panel";

        /// <summary>
        /// The constant reads NewbiGuide and the path NewbieGuide, so a search for one does not
        /// find the other.
        /// </summary>
        public const string NewbiGuidePanel = "Prefabs/UI/Panel/NewbieGuide/NewbieGuide Panel";

        public const string OverviewPanel = "Prefabs/UI/Panel/Overview/Overview Panel";
        public const string OverviewItem = "Prefabs/UI/Panel/Overview/OverviewItem";
        /// <summary>
        /// The same path as MapUnionTerritoryWindow further down. If the asset moves, both
        /// constants have to change, or one caller keeps the old path.
        /// </summary>
        public const string UnionTerritoryPanel = "Prefabs/UI/Panel/WorldMap/BuildList/UnionTerritory Panel";
        public const string OverviewQueueItem = "Prefabs/UI/Panel/Overview/OverviewQueueItem";

        public const string PVEStageDetailPanel = "Prefabs/UI/Panel/PVEStage/PVEStageDetail Panel";
        public const string PVEStageResultPanel = "Prefabs/UI/Panel/PVEStage/PVEStageResult Panel";
        public const string PVEStageSelectPanel = "Prefabs/UI/Panel/PVEStage/PVEStageSelect Panel";
        public const string PVESectionItem = "Prefabs/UI/Panel/PVEStage/PVESectionItem";
        public const string PVERewardItem = "Prefabs/UI/Panel/PVEStage/PVERewardItem";
        /// <summary>
        /// The path has no PVE prefix, unlike the rows around it.
        /// </summary>
        public const string PVESpySoldierItem = "Prefabs/UI/Panel/PVEStage/SpySoldierItem";
        /// <summary>
        /// The path leaves out Reward, which separates it from PVERewardItem and
        /// PVEResultRewardItem, both of which keep the word.
        /// </summary>
        public const string PVEDropRewardItem = "Prefabs/UI/Panel/PVEStage/PVEDropItem";
        public const string PVEResultRewardItem = "Prefabs/UI/Panel/PVEStage/PVEResultRewardItem";

        /// <summary>
        /// These two constants are written in capitals with underscores. The second shortens to SEL
        /// what the path writes as PvtSelect.
        /// </summary>
        public const string PVT_SOLDIER_WND = "Prefabs/UI/Panel/PvtSoldier/PvtSoldier Panel";
        public const string PVT_SEL_WND = "Prefabs/UI/Panel/PvtSoldier/PvtSelect Panel";

        /// <summary>
        /// The asset name has And in it, QuickBuyAndUse, while the folder and the constant do not.
        /// </summary>
        public const string QuickBuyUseWindowPanel = "Prefabs/UI/Panel/QuickBuyUse/QuickBuyAndUse Panel";

        public const string RankMainPanel = "Prefabs/UI/Panel/Rank/RankMain Panel";
        public const string RankDetailPanel = "Prefabs/UI/Panel/Rank/RankDetail Panel";

        public const string RechargeGiftPanel = "Prefabs/UI/Panel/RechargeGift/RechargeGift Panel";
        public const string RechargeGiftDetailPanel = "Prefabs/UI/Panel/RechargeGift/RechargeGiftDetail Panel";
        /// <summary>
        /// The three item names below the recharge windows are general, and only the folder ties
        /// them to the feature. Keep the full path when logging or comparing them.
        /// </summary>
        public const string ItemGlodGift = "Prefabs/UI/Panel/RechargeGift/ItemGlodGift";
        public const string ItemGold = "Prefabs/UI/Panel/RechargeGift/ItemGold";
        public const string ItemDetail = "Prefabs/UI/Panel/RechargeGift/ItemDetail";

        public const string ResHotFixWindowPanel = "Prefabs/UI/Panel/ResHotFix/ResHotFix Panel";

        public const string ResSupplyPanel = "Prefabs/UI/Panel/ResSupply/ResSupply Panel";

        public const string RoleCreatePanel = "Prefabs/UI/Panel/RoleCreate/RoleCreate Panel";

        /// <summary>
        /// This Scene folder is the one under UI/Panel. It holds windows, unlike Prefabs/Scene at
        /// the top of the list.
        /// </summary>
        public const string LoadingPanel = "Prefabs/UI/Panel/Scene/Loading Panel";
        public const string CloudingPanel = "Prefabs/UI/Panel/Scene/Clouding Panel";
        public const string NetworkPanel = "Prefabs/UI/Panel/Scene/Network Panel";
        public const string LogoWindow = "Prefabs/UI/Panel/Scene/Logo Panel";

        public const string SearchWorldOptionsMainWindow = "Prefabs/UI/Panel/SearchWorld/SearchWorldOptions Panel";
        public const string SearchingWorldWindow = "Prefabs/UI/Panel/SearchWorld/SearchingWorld Panel";
        /// <summary>
        /// An arrow without a Panel suffix in its path, even though the constant calls it a window
        /// like the two above.
        /// </summary>
        public const string FoundHereArrowWindow = "Prefabs/UI/Panel/SearchWorld/FoundHereArrow";

        /// <summary>
        /// The path says SystemSetting where the constant says SystemSet. LanguageSet and
        /// OptionsSet below are short in both.
        /// </summary>
        public const string SystemSetPanel = "Prefabs/UI/Panel/Set/SystemSetting Panel";
        public const string AccountSettingPanel = "Prefabs/UI/Panel/Set/AccountSetting Panel";
        public const string LanguageSetPanel = "Prefabs/UI/Panel/Set/LanguageSet Panel";
        public const string MsgInformSetPanel = "Prefabs/UI/Panel/Set/MsgInformSet Panel";
        public const string OptionsSetPanel = "Prefabs/UI/Panel/Set/OptionsSet Panel";
        public const string BindAccountPanel = "Prefabs/UI/Panel/Set/BindAccount Panel";
        public const string SwitchAccountPanel = "Prefabs/UI/Panel/Set/SwitchAccount Panel";
        /// <summary>
        /// The path reads MagInformItem, with Mag as in the constant but Inform as in
        /// MsgInformSetPanel. Neither word can be guessed from the other entries.
        /// </summary>
        public const string MagInfoItem = "Prefabs/UI/Panel/Set/MagInformItem";
        public const string LanguageItem = "Prefabs/UI/Panel/Set/LanguageItem";
        public const string TranslateSliderItem = "Prefabs/UI/Panel/Set/TranslateSliderItem";
        public const string contentLbl = "Prefabs/UI/Panel/Set/contentLbl";
        /// <summary>
        /// Only the constant starts with a small letter; the path begins with a capital P.
        /// </summary>
        public const string privacyServiceTermsPanel = "Prefabs/UI/Panel/Set/PrivacyServiceTerms Panel";

        public const string TaskMainPanel = "Prefabs/UI/Panel/Task/TaskMain Panel";
        public const string TaskDetailPanel = "Prefabs/UI/Panel/Task/TaskDetail Panel";

        public const string TechMainWindow = "Prefabs/UI/Panel/Tech/TechMain Panel";
        public const string TechTreeWindow = "Prefabs/UI/Panel/Tech/TechTree Panel";
        /// <summary>
        /// The main and the tree window each have their own slot asset. UnionTechSlotCircle is a
        /// third, in the Union folder.
        /// </summary>
        public const string TechMainSlotCircle = "Prefabs/UI/Panel/Tech/TechMainSlotCircle";
        public const string TechTreeSlotCircle = "Prefabs/UI/Panel/Tech/TechTreeSlotCircle";
        /// <summary>
        /// Two popups with close names: this one is TechResearchDetail and the next TechToResearch.
        /// </summary>
        public const string TechResearchDetailPopup = "Prefabs/UI/Panel/Tech/TechResearchDetail Popup";
        public const string TechToResearchPopup = "Prefabs/UI/Panel/Tech/TechToResearch Popup";
        public const string TechAttrDetailPopup = "Prefabs/UI/Panel/Tech/TechAttrDetail Popup";

        public const string TowerSpyPanel = "Prefabs/UI/Panel/Tower/TowerSpy Panel";
        public const string TowerSpyItem = "Prefabs/UI/Panel/Tower/TowerSpyItem";
        public const string TowerArmyDetailPanel = "Prefabs/UI/Panel/Tower/TowerArmyDetail Panel";
        public const string TowerResTradePanel = "Prefabs/UI/Panel/Tower/TowerResTrade Panel";

        public const string TroopDetailPanel = "Prefabs/UI/Panel/TroopDetail/TroopDetail Panel";
        /// <summary>
        /// The asset name is the general ItemRowTableElement, so the folder is what marks it as
        /// part of the troop details.
        /// </summary>
        public const string TroopDetailItemRowTableElement = "Prefabs/UI/Panel/TroopDetail/ItemRowTableElement";

        public const string UnionCreatePanel = "Prefabs/UI/Panel/Union/UnionCreate Panel";
        public const string UnionSearchPanel = "Prefabs/UI/Panel/Union/UnionSearch Panel";
        public const string UnionInvitePanel = "Prefabs/UI/Panel/Union/UnionInvite Panel";
        public const string UnionAnnouncementPanel = "Prefabs/UI/Panel/Union/UnionAnnouncement Panel";
        /// <summary>
        /// The rows up to unionStorehouseItem share the MainUIItems subfolder and begin with a
        /// small letter in constant and path alike.
        /// </summary>
        public const string unionManorItem = "Prefabs/UI/Panel/Union/MainUIItems/unionManorItem";
        public const string unionDonateItem = "Prefabs/UI/Panel/Union/MainUIItems/unionDonateItem";
        public const string unionHelpItem = "Prefabs/UI/Panel/Union/MainUIItems/unionHelpItem";
        public const string unionMemberItem = "Prefabs/UI/Panel/Union/MainUIItems/unionMemberItem";
        public const string unionTaskItem = "Prefabs/UI/Panel/Union/MainUIItems/unionTaskItem";
        public const string unionStorehouseItem = "Prefabs/UI/Panel/Union/MainUIItems/unionStorehouseItem";
        public const string unionMainPanel = "Prefabs/UI/Panel/Union/UnionMain Panel";
        /// <summary>
        /// The popups in this run that are named UnionSet join Popup to the name without a space.
        /// UnionBuyItem and UnionDonate further down have the space.
        /// </summary>
        public const string UnionSetConditionPopup = "Prefabs/UI/Panel/Union/UnionSetConditionPopup";
        public const string UnionSetDeclarationPopup = "Prefabs/UI/Panel/Union/UnionSetDeclarationPopup";
        public const string UnionSetNamePopup = "Prefabs/UI/Panel/Union/UnionSetNamePopup";
        public const string UnionSetShortNamePopup = "Prefabs/UI/Panel/Union/UnionSetShortNamePopup";
        public const string UnionSetFlagPopup = "Prefabs/UI/Panel/Union/UnionSetFlagPopup";
        public const string UnionSetAppellationPopup = "Prefabs/UI/Panel/Union/UnionSetAppellationPopup";
        public const string UnionSetLanguagePopup = "Prefabs/UI/Panel/Union/UnionSetLanguagePopup";
        public const string UnionSetAnnouncementPopup = "Prefabs/UI/Panel/Union/UnionSetAnnouncementPopup";
        public const string UnionQuitPopup = "Prefabs/UI/Panel/Union/UnionQuitPopup";
        public const string UnionManageInviteWnd = "Prefabs/UI/Panel/Union/UnionManageInviteWnd";
        /// <summary>
        /// A popup by its constant and a Panel by its path, next to neighbours that use Popup or
        /// Wnd in both.
        /// </summary>
        public const string UnionApproveMemberPopup = "Prefabs/UI/Panel/Union/UnionApproveMember Panel";
        public const string UnionManagePanel = "Prefabs/UI/Panel/Union/UnionManage Panel";
        /// <summary>
        /// The constant starts with a small letter while the path starts with a capital, as with
        /// the other small-letter Panel constants in this group.
        /// </summary>
        public const string unionMemberPanel = "Prefabs/UI/Panel/Union/UnionMember Panel";
        public const string unionMemberSetPanel = "Prefabs/UI/Panel/Union/UnionMemberSet Panel";
        public const string unionPermissionPanel = "Prefabs/UI/Panel/Union/UnionPermission Panel";
        public const string unionSpecialGradePanel = "Prefabs/UI/Panel/Union/UnionSpecialGrade Panel";
        public const string unionNormalGradePanel = "Prefabs/UI/Panel/Union/UnionNormalGrade Panel";
        public const string UnionShopPanel = "Prefabs/UI/Panel/Union/UnionShop Panel";
        public const string UnionBuyItemPopup = "Prefabs/UI/Panel/Union/UnionBuyItem Popup";
        public const string UnionTechTreePanel = "Prefabs/UI/Panel/Union/UnionTechTree Panel";
        public const string UnionTechSlotCircle = "Prefabs/UI/Panel/Union/UnionTechSlotCircle";
        /// <summary>
        /// UnionDonate and UnionDonateDisplay are separate popups, and UnionDonateRankPanel is a
        /// third window in the same folder.
        /// </summary>
        public const string UnionDonatePopup = "Prefabs/UI/Panel/Union/UnionDonate Popup";
        public const string UnionDonateDisplayPopup = "Prefabs/UI/Panel/Union/UnionDonateDisplay Popup";
        public const string UnionHelpPanel = "Prefabs/UI/Panel/Union/UnionHelp Panel";
        public const string UnionInformationPanel = "Prefabs/UI/Panel/Union/UnionInformation Panel";
        public const string UnionDonateRankPanel = "Prefabs/UI/Panel/Union/UnionDonateRank Panel";
        /// <summary>
        /// The word popup has a small p here and follows a space, and the asset is one level
        /// deeper, in Email.
        /// </summary>
        public const string UnionEmailPopup = "Prefabs/UI/Panel/Union/Email/UnionEmail popup";
        public const string UnionResAssistPanel = "Prefabs/UI/Panel/Union/UnionResAssist Panel";
        public const string UnionGiftPanel = "Prefabs/UI/Panel/Union/UnionGift/UnionGift Panel";
        public const string UnionGiftDetailPanel = "Prefabs/UI/Panel/Union/UnionGift/UnionGiftDetail Panel";
        /// <summary>
        /// The name does not mention the union; the asset is in the UnionGift subfolder with the
        /// gift windows and their rows.
        /// </summary>
        public const string ReceiveRewardRecordPanel = "Prefabs/UI/Panel/Union/UnionGift/ReceiveRewardRecord Panel";
        public const string PersonalGiftItem = "Prefabs/UI/Panel/Union/UnionGift/PersonalGiftItem";
        public const string UnionGiftItem = "Prefabs/UI/Panel/Union/UnionGift/UnionGiftItem";
        /// <summary>
        /// This row and the next start with a small letter in the path too, unlike the two gift
        /// rows above.
        /// </summary>
        public const string receivedGoldItem = "Prefabs/UI/Panel/Union/UnionGift/receivedGoldItem";
        public const string rewardRecordItem = "Prefabs/UI/Panel/Union/UnionGift/rewardRecordItem";

        /// <summary>
        /// The constant and the path share only LandGroup: the folder says Unlock, the asset says
        /// Open, and NormalRes is not in the path.
        /// </summary>
        public const string LandGroupNormalResPanel = "Prefabs/UI/Panel/UnlockLandGroup/OpenLandGroup Panel";

        /// <summary>
        /// The path ends in VipWindow, with neither the capitals of the constant nor a Panel
        /// suffix. The shop below writes VIP in capitals, but in the same Vip folder.
        /// </summary>
        public const string VIPPanel = "Prefabs/UI/Panel/Vip/VipWindow";
        public const string VIPShopPanel = "Prefabs/UI/Panel/Vip/VIPShopPanel";
        /// <summary>
        /// The asset names grid, item and propItem say nothing by themselves, so the folder has to
        /// stay part of any key made from them.
        /// </summary>
        public const string VIPGrid = "Prefabs/UI/Panel/Vip/grid";
        public const string VIPItem = "Prefabs/UI/Panel/Vip/item";
        public const string VIPpropItem = "Prefabs/UI/Panel/Vip/propItem";

        public const string WallPanel = "Prefabs/UI/Panel/Wall/Wall Panel";
        /// <summary>
        /// The constant has Comfirm and the path Confirm; a search needs both spellings to find
        /// constant and asset.
        /// </summary>
        public const string WallFixComfirmPanel = "Prefabs/UI/Panel/Wall/WallFixConfirm Panel";

        public const string WishTreePanel = "Prefabs/UI/Panel/WishTree/WishTree Panel";
        public const string WishTreeItem = "Prefabs/UI/Panel/WishTree/WishTreeItem";

        public const string WorkerPanel = "Prefabs/UI/Panel/Worker/Worker Panel";
        public const string WorkerManagePanel = "Prefabs/UI/Panel/Worker/WorkerManage Panel";

        public const string WorldMapPanel = "Prefabs/UI/Panel/WorldMap/MiniWorldMap/WorldMap Panel";
        /// <summary>
        /// Dlg is in the constant only, and the path ends in Panel. The entries for this group
        /// share the Mass subfolder.
        /// </summary>
        public const string MassSetTimeDlg = "Prefabs/UI/Panel/WorldMap/Mass/MassSetTime Panel";
        public const string MassPanel = "Prefabs/UI/Panel/WorldMap/Mass/Mass Panel";
        public const string MassDetailPanel = "Prefabs/UI/Panel/WorldMap/Mass/MassDetail Panel";
        /// <summary>
        /// The space is inside this row's name, Item Detail, and is not a separator before a
        /// suffix.
        /// </summary>
        public const string MassDetalItem = "Prefabs/UI/Panel/WorldMap/Mass/Item Detail";
        public const string FightRecordPanel = "Prefabs/UI/Panel/WorldMap/FightRecord Panel";
        public const string MapCurrentCoordinate = "Prefabs/UI/Panel/WorldMap/Coordinate Panel";
        /// <summary>
        /// The asset is called Location, while the entry above it is called Coordinate. The word
        /// Coordinate in the two constants does not carry over to both paths.
        /// </summary>
        public const string MapGoToCoordinate = "Prefabs/UI/Panel/WorldMap/Location Panel";
        public const string MapPopUpMenuWindow = "Prefabs/UI/Panel/WorldMap/WorldMapPopupMenu Panel";
        public const string MapMarchWindow = "Prefabs/UI/Panel/WorldMap/March Panel";
        public const string MapMonsterWindow = "Prefabs/UI/Panel/WorldMap/Monster Panel";
        public const string MapResourceFieldGatherDescriptionWindow =
            "Prefabs/UI/Panel/WorldMap/ResourceFieldGatherDescription Panel";
        public const string MapResourceFieldOccupyDescriptionWindow =
            "Prefabs/UI/Panel/WorldMap/ResourceFieldOccupyDescription Panel";
        public const string MapGatherDetailWnd = "Prefabs/UI/Panel/WorldMap/GatherDetail Panel";
        /// <summary>
        /// A march's troop window, in the WorldMap folder. TroopDetailPanel is a different asset
        /// with its own folder, and the row MapMarchTroopDetailItem is under Common.
        /// </summary>
        public const string MapMarchTroopDetailPanel = "Prefabs/UI/Panel/WorldMap/MarchTroopsDetail Panel";
        public const string MapCompassPanel = "Prefabs/UI/Panel/WorldMap/Compass Panel";
        public const string MapMarchQueuePanel = "Prefabs/UI/Panel/WorldMap/MarchQueue Panel";
        public const string MapSpeedUpBuyPanel = "Prefabs/UI/Panel/WorldMap/MarchSpeedUpBuy Panel";
        public const string MapPlacePanel = "Prefabs/UI/Panel/WorldMap/Place Panel";
        /// <summary>
        /// The path is MarchRecallBuy, with two words that the constant omits; the speed-up entry
        /// above keeps Buy in both.
        /// </summary>
        public const string MapRecallPanel = "Prefabs/UI/Panel/WorldMap/MarchRecallBuy Panel";
        public const string MapResFieldHUDWindow = "Prefabs/UI/Panel/WorldMap/HUD/ResFieldHUD Panel";
        public const string MapCastledHUDWindow = "Prefabs/UI/Panel/WorldMap/HUD/CastleHUD Panel";
        public const string MapMonsterHUDWindow = "Prefabs/UI/Panel/WorldMap/HUD/MonsterHUD Panel";
        /// <summary>
        /// The suffix is written Hud in this path and HUD in the three before it, although the
        /// constants agree.
        /// </summary>
        public const string MapEntityLevelHUDWindow = "Prefabs/UI/Panel/WorldMap/HUD/EntityLevelHud Panel";
        /// <summary>
        /// UnionTerritoryPanel in the overview group has this same path, so the two must be changed
        /// together.
        /// </summary>
        public const string MapUnionTerritoryWindow = "Prefabs/UI/Panel/WorldMap/BuildList/UnionTerritory Panel";
        public const string MapTerritoryTitleItem = "Prefabs/UI/Panel/WorldMap/BuildList/itemTypeTitle";
        public const string MapTerritoryDescItem = "Prefabs/UI/Panel/WorldMap/BuildList/itemTypeDesc";
        public const string MapTerritoryBuildsItem = "Prefabs/UI/Panel/WorldMap/BuildList/itemBuilds";
        /// <summary>
        /// One window for opening a union building and one, on the next line, for looking at it;
        /// the paths differ in a single word.
        /// </summary>
        public const string MapUnionBuildOpenWindow = "Prefabs/UI/Panel/WorldMap/UnionBuildOpen Panel";
        public const string MapUnionBuildLookWindow = "Prefabs/UI/Panel/WorldMap/UnionBuildLook Panel";
        public const string MapUnionSoldierWindow = "Prefabs/UI/Panel/WorldMap/UnionSoldier Panel";
        public const string MapUnionSuperMine = "Prefabs/UI/Panel/WorldMap/SuperMine Panel";
        public const string MapCommonTroopPanel = "Prefabs/UI/Panel/WorldMap/Troop Panel";
        public const string MapLionAttrPanel = "Prefabs/UI/Panel/WorldMap/LionAttr Panel";
        /// <summary>
        /// From here on the windows are in the MagicMine subfolder, but some of the constants do
        /// not say so and carry no Map prefix.
        /// </summary>
        public const string ActiveInvestWindow = "Prefabs/UI/Panel/WorldMap/MagicMine/ActiveInvest Panel";
        public const string MagicMineInvestWindow = "Prefabs/UI/Panel/WorldMap/MagicMine/MagicMineInvest Panel";
        public const string InvestDetailWindow = "Prefabs/UI/Panel/WorldMap/MagicMine/InvestDetail Panel";
        public const string SelectResourceWindow = "Prefabs/UI/Panel/WorldMap/MagicMine/SelectResource Panel";
        /// <summary>
        /// The constant ends in Win and the path in Panel.
        /// </summary>
        public const string MagicMineNoActiveWin = "Prefabs/UI/Panel/WorldMap/MagicMine/MagicMineNoActive Panel";
    }
}
