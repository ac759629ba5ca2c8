using Vornal.Entity;
using Vornal.ObjectPool;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>
/// Sounds a march's fight, and shows its result once the fight has been played, even if the march is gone by then, as
/// long as the map is still in view.
/// </summary>
public class MarchEffectComponent(MarchRootEntity entity) : IEntityComponent
{
    const float BannerSeconds = 4;
    const int BannerDepth = 1500;

    public MarchRootEntity EntityOwner => entity;

    public void Init()
    {
        GlobalEventMgr.AddListener(MapNotifyPublic.MessageBattleDefeat, PlayDefeat);
        GlobalEventMgr.AddListener(MapNotifyPublic.MessageBattleVictor, PlayVictory);
        GlobalEventMgr.AddListener<MapEvent>(MapNotifyPublic.MessageMapEvent, OnMapEvent);
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData)
    {
        GlobalEventMgr.RemoveListener(MapNotifyPublic.MessageBattleDefeat, PlayDefeat);
        GlobalEventMgr.RemoveListener(MapNotifyPublic.MessageBattleVictor, PlayVictory);
        GlobalEventMgr.RemoveListener<MapEvent>(MapNotifyPublic.MessageMapEvent, OnMapEvent);
    }

    static void Play(string bannerPath)
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.WORLD_FIGHT);
        TimeDataMgr.Instance.DelayedExecute(MarchConfig.ActionTime, () => MapAssets.Load(bannerPath, ShowBanner));
    }

    /// <summary>A player who has left the map since the fight reads its result in the reports, not over another scene.</summary>
    static void ShowBanner(Template template)
    {
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map || SceneMgr.Instance.IsSwitching)
            return;
        var banner = PoolMgr.Instance.InitPool(template, PoolType.Effect);
        banner.SetParent(UIMgr.Instance.uiRoot.Node);
        banner.Transform.Reset();
        banner.Require<Panel>().Depth = BannerDepth;
        TimeDataMgr.Instance.DelayedExecute(
            BannerSeconds,
            () => PoolMgr.Instance.ReleasePool(banner.OrNull(), PoolType.Effect)
        );
    }

    void OnMapEvent(MapEvent happening)
    {
        if (happening.type != MapEvent.MapEventType.FIGHTING || happening.src_id != entity.EntityVO?.ServerID)
            return;
        var isWon = happening.win_index == 0;
        Debuger.Log("<color=red>{0}{1}</color>", isWon ? "胜利" : "失败", happening.win_index);
        if (isWon)
            PlayVictory();
        else
            PlayDefeat();
    }

    void PlayVictory() => Play(EffectName.BattleVictory2);

    void PlayDefeat() => Play(EffectName.BattleDefeat2);
}
