/*
 * Takes a monster from the show notification, opens the window and fills it through UpdateInfo and
 * then RefreshBtn. The window broadcasts its taps as events, which AddEvent turns into
 * notifications for the march, map mark, chat and search features.
 */
namespace Vornal.Map;

/// <summary>Opens the window of a tapped monster, and passes its buttons on to the features that they belong to.</summary>
public class MonsterMediator()
    : WindowMediator<MonsterMediator, MonsterWindow>(GameDefine.UIPathDefine.MapMonsterWindow)
{
    /// <summary>
    /// The tile of the monster last filled in. The mark and share listeners read it at the moment
    /// of the tap, so they follow the monster now shown.
    /// </summary>
    Vector2 posData;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMonsterWindow] = n => n.Receive<MonsterEntityVO?>(Show),
            [MapNotifyPublic.HideMonsterWindow] = _ => CloseIfOpen(),
        };

    protected override void AddEvent(MonsterWindow window)
    {
        window.AddListener(
            MonsterWindow.attackBtn,
            () => SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.None)
        );
        window.AddListener(
            MonsterWindow.markBtn,
            () => SendNotification(MapMarkPublic.OpenMapMarkPopupWindow, posData)
        );
        window.AddListener(MonsterWindow.shareBtn, () => SendNotification(ChatNotifyPublic.SharePos, posData));
        window.AddListener(MonsterWindow.msg_search, Search);
    }

    void Show(MonsterEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("怪物数据丢失");
        else
            Open(window => Fill(window, vo));
    }

    void Fill(MonsterWindow window, MonsterEntityVO vo)
    {
        // A monster without its table row is logged and not drawn, since the window takes its
        // words, energy cost and drops from that row.
        if (vo.MonsterType == null)
        {
            Debuger.LogError("配置表中{0} 的 怪物掉落物品信息配置错误", vo.ConfigID);
            return;
        }
        posData = vo.TilePosition;
        window.UpdateInfo(vo);
        window.RefreshBtn(vo.ConfigID);
    }

    void Search()
    {
        CloseIfOpen();
        SendNotification(NotifyPublic.OpenSearchWorldOptionsWindow);
    }
}
