/*
 * Turns game notifications into toasts and sounds. Handlers maps each notification to a method,
 * while changes of item counts come through an event held from OnRegister to OnRemove. A building
 * push tells only the present state, so HandleBuildStateInfoUpdateTips compares it with what
 * SystemTipsDataMgr remembers of that position, announces the difference and then stores the new
 * values. Jobs finished at once have notifications of their own and share the announcing methods
 * with the timed ones.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.BuildInfo;

/// <summary>Announces by toast and sound what happens without the player asking: finished jobs, reports, items.</summary>
public partial class SystemTipsMediator : BaseMediator<SystemTipsMediator, SystemTipsWindow>
{
    static SystemTipsDataMgr Seen => SystemTipsDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.BUILD_STATE_INFO_UPDATE_TIPS] = n => n.Receive<BuildInfo>(HandleBuildStateInfoUpdateTips),
            [NotifyPublic.NEW_MAIL_TIPS] = n => n.Receive<Mail>(HandleNewMailTips),
            [NotifyPublic.EQUIP_FINISH_TIPS] = n => n.Receive<EquipInfo>(HandleEquipFinishTips),
            [NotifyPublic.DAILY_TASK_SCORE_INCREASE_TIPS] = n => n.Receive<int>(HandleDailyTaskScoreIncreaseTips),
            [NotifyPublic.TRAIN_SOLDIER_AT_ONCE_TIPS] = n => n.Receive<SoldierInfo>(HandleTrainSoldierAtOnceTips),
            [NotifyPublic.FINISH_TECH_AT_ONCE_TIPS] = n => n.Receive<TechInfo>(HandleFinishTechAtOnceTips),
            [NotifyPublic.MARCH_TIME_END_TIPS] = n => n.Receive<MarchStepType>(HandleMarchTimeEndTips),
            [NotifyPublic.BUY_ITEM_SUCCESS_TIPS] = n => n.Receive<List<ItemsField>>(HandleBuyItemSuccessTips),
            [NotifyPublic.PLAY_SOUND_ON_WORLD_ENTITY_CLICK] = n => n.Receive<int>(HandlePlaySoundOnWorldEntityClick),
            [NotifyPublic.PLAY_SOUND_ON_MARCH_QUEUE_CLICK] = n => n.Receive<int>(HandlePlaySoundOnMarchQueueClick),
            [NotifyPublic.ITEM_BUY_AND_USE_TIPS] = n => n.Receive<int>(HandleItemBuyAndUseTips),
        };

    /// <summary>
    /// Must stay paired with OnRemove: the event would otherwise go on calling the handler after
    /// the mediator is removed, and a second registration would announce each change twice.
    /// </summary>
    public override void OnRegister() => ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;

    public override void OnRemove() => ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;

    /// <summary>
    /// The values fill the placeholders of the translated text by position, so their order at each
    /// call must match that text.
    /// </summary>
    static void Toast(string key, params object?[] values) =>
        UIMgr.Instance.Toast(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), values));

    /// <summary>
    /// Null means silence, which lets the click handlers map an id without a sound to null.
    /// </summary>
    static void Play(GameSoundEnum? sound)
    {
        if (sound != null)
            AudioManager.Instance.PlaySound(sound.Value);
    }

    static void HandleBuildStateInfoUpdateTips(BuildInfo? info)
    {
        // A position without a city entity is skipped before anything is stored, so what is
        // remembered of it stays as it was.
        if (info == null || CityMgr.GetEntityByPID(info.build_position)?.EntityVO == null)
            return;
        if (TableDataMgr.GetTable<BuildLvTable>().GetData(info.config_id) is not { } row)
        {
            Debuger.LogError("build info is null");
            return;
        }

        // Announcing comes before storing. Were the new level and state written first, each
        // comparison would find the push equal to itself, and no rise or finished job would be
        // noticed.
        AnnounceLevel(info.build_position, row);
        if (Seen.IsSoldierBuildType(row.BuildType))
            FollowTraining(info);
        else if (Seen.IsResearchBuildType(row.BuildType))
            FollowResearch(info);
        Seen.UpdateLevelDicData(info.build_position, row.lv);
        Seen.UpdateStateDicData(info.build_position, info.build_state);
    }

    /// <summary>
    /// A building that reaches level 1 has been built, whether or not its site was seen at level 0 on the way: a
    /// construction that takes time shows the site first, one finished at once does not.
    /// </summary>
    static void AnnounceLevel(int position, BuildLvPB row)
    {
        var name = UIUtil.XLAT($"{(BuildType)row.BuildType}");
        // A position not seen before yields 10000, so a first sight at level 5 is silent, as 5 is
        // not above 10000. A first sight at level 1 is caught by the key check instead. Later, 0
        // to 1 announces a construction, 4 to 5 an upgrade, and an unchanged level nothing.
        var before = Seen.GetLevelDicData(position);
        if (row.lv == 1 && (before == 0 || !Seen.IsKeyExsitInLevelDic(position)))
            Toast("Tips_Txt16", name);
        else if (row.lv > before)
            Toast("Tips_Txt15", row.lv, name);
    }

    /// <summary>
    /// Only the step from PRODUCING to HARVEST counts. A repeated HARVEST push is silent, because
    /// the first one has been stored by then.
    /// </summary>
    static bool HasJustFinished(BuildInfo info) =>
        info.build_state == BuildState.HARVEST && Seen.GetStateDicData(info.build_position) == BuildState.PRODUCING;

    static void FollowTraining(BuildInfo info)
    {
        // The soldier's id is kept while the training runs, since the announcement reads it from
        // memory and not from the push that ends the job.
        if (info.build_state == BuildState.PRODUCING)
            Seen.UpdateSoldierDicData(info.build_position, info.produce_cfg_id);
        if (!HasJustFinished(info))
            return;
        if (AnnounceSoldiers(Seen.GetSoldierDicData(info.build_position)))
            Play(GameSoundEnum.UI_TRAIN_COMPLETE);
        // Forgotten even when no soldier row was found, so that the id cannot be taken for that of
        // a later job.
        Seen.RemoveSoldierDicData(info.build_position);
    }

    static void FollowResearch(BuildInfo info)
    {
        if (info.build_state == BuildState.PRODUCING)
            Seen.UpdateTechDicData(info.build_position, info.produce_cfg_id);
        if (!HasJustFinished(info))
            return;

        // The building's push comes before the technology's level rises.
        var techId = Seen.GetTechDicData(info.build_position);
        // With CurLevel still at 3, the toast says 4. For an unknown technology there is no toast,
        // but the remembered id is dropped all the same.
        if (TechMgr.Instance.GetTech(techId) is { } tech)
            AnnounceResearch(techId, tech.CurLevel + 1);
        Seen.RemoveTechDicData(info.build_position);
    }

    /// <summary>
    /// Returns whether a toast was shown, so that FollowTraining plays its sound only with one. The
    /// handler for training at once ignores the result.
    /// </summary>
    static bool AnnounceSoldiers(int soldierId)
    {
        if (TableDataMgr.GetTable<SoldierTable>().GetData(soldierId) is not { } soldier)
            return false;
        Toast("Tips_Txt02", soldier.Lv, UIUtil.XLAT(soldier.Name));
        return true;
    }

    static void AnnounceResearch(int techId, int level)
    {
        if (TableDataMgr.GetTable<TechTypeTable>().GetDataByTechId(techId) is { } tech)
            Toast("Tips_Txt01", level, UIUtil.XLAT(tech.NameKey));
    }

    static void HandleTrainSoldierAtOnceTips(SoldierInfo info) => AnnounceSoldiers(info.cfg_id);

    /// <summary>
    /// Here the level is taken as it comes, without the added one of FollowResearch.
    /// </summary>
    static void HandleFinishTechAtOnceTips(TechInfo info) => AnnounceResearch(info.tech_id, info.cur_level);

    static void HandleEquipFinishTips(EquipInfo info)
    {
        // The same id is looked up in two tables, one for the level and one for the name; unless
        // both have a row, there is no toast.
        if (
            TableDataMgr.GetTable<EquipLvTable>().GetData(info.cfg_id) is { } equipment
            && ItemRow(info.cfg_id) is { } item
        )
            Toast("Tips_Txt03", equipment.Lv, UIUtil.XLAT(item.Name));
    }

    static void HandleDailyTaskScoreIncreaseTips(int score) => Toast("Tips_Txt04", score);

    static void HandleMarchTimeEndTips(MarchStepType step) { }

    /// <param name="id">The row of the world function table that the tile's menu shows.</param>
    static void HandlePlaySoundOnWorldEntityClick(int id) =>
        Play(
            id switch
            {
                >= 1 and <= 4 => GameSoundEnum.WORLD_SPACE,
                12 => GameSoundEnum.WORLD_WONDER,
                15 => GameSoundEnum.WORLD_CITY_NEW,
                _ => null,
            }
        );

    /// <param name="id">The row of the march function table that the march's menu shows.</param>
    static void HandlePlaySoundOnMarchQueueClick(int id) =>
        Play(
            id switch
            {
                1 or 49 => GameSoundEnum.WORLD_MARCH_GATHER,
                4 or 10 or 13 => GameSoundEnum.WORLD_MARCH,
                7 => GameSoundEnum.WORLD_MARCH_SCOUT,
                _ => null,
            }
        );
}
