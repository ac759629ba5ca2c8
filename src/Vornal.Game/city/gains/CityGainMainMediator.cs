/*
 * Builds the rows from the visible entries of the gain table, each with the id of its running buff
 * or 0. The list is made at the first showing and again at a buff change, after which an existing
 * view is refreshed.
 */
using Vornal.PB.Table;

/// <summary>Opens the list of city gains, and keeps its rows in step with the player's buffs.</summary>
public class CityGainMainMediator()
    : WindowMediator<CityGainMainMediator, CityGainMainWindow>(GameDefine.UIPathDefine.CityGainPanel),
        ILDobj<CityGainVO>
{
    bool bInit;

    public LoopDataHolder<CityGainVO> Ldh { get; } = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_CHENG_SHI_ZENG_YI] = _ => Show(),
            [NotifyPublic.GLOBAL_BUFF_CHANGE] = n => n.Receive<int>(OnBuffChange),
        };

    void Init()
    {
        Ldh.SetData(
            from gain in TableDataMgr.GetTable<CityGainTable>().GetAllData()
            where gain.IsView != 0
            select new CityGainVO
            {
                cfgTable = gain,
                curBuffId = GlobalBuffMgr.Instance.GetCurBuffByType(gain.ID)?.id ?? 0,
            }
        );
        bInit = true;
    }

    void Show()
    {
        if (!bInit)
            Init();
        Open();
    }

    void OnBuffChange(int id)
    {
        // Empties the list and leaves it so; the reset flag makes the next Show build it anew.
        if (id == GlobalBuffMgr.AllCleared)
        {
            Ldh.Clear();
            bInit = false;
            return;
        }
        Init();
        View?.RefreshView();
    }
}
