/*
 * Keeps the hidden batch as last known in VO and, apart from it, the selection from which the next
 * batch is made. An info reply replaces VO through UpdateVOByResp. UpdateDict then lists the
 * candidates by soldier id, UpdateSelAmt records the chosen amounts and GetSelLst turns them into
 * request items. UpdateDict compares levels with VO.MaxGrade, so the info reply has to be in
 * first. A successful hide reads the selection again to build the batch, so a selection changed
 * between request and reply would show up in it.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.SoldierInfo;

/// <summary>The hidden batch of soldiers, and the selection from which the next one is made.</summary>
public class PvtSoldierMgr : Singleton<PvtSoldierMgr>
{
    readonly OrderedDictionary<int, PvtSelVO> selection = [];

    /// <summary>In the state <see cref="PSState.None"/> until the server has been asked.</summary>
    public PvtSoldierVO VO { get; private set; } = new();

    public SoldierTable ST => field ??= TableDataMgr.GetTable<SoldierTable>();

    public static int GetSoldiersAmt(List<SoldierInfo>? soldiers) => soldiers?.Sum(record => record.num) ?? 0;

    public void UpdateVOByResp(PrivateSoldierInfoResp resp)
    {
        // A missing list counts as zero, just like an empty one, and both give the state No.
        var total = GetSoldiersAmt(resp.soldiers);
        VO = new PvtSoldierVO
        {
            State = total != 0 ? PSState.Has : PSState.No,
            Prop = new Proportion { num = total, max = resp.max_amt },
            MaxGrade = resp.max_grade,
            SoldierLst = resp.soldiers,
        };
    }

    /// <summary>
    /// The batch is rebuilt from the selection, so types with nothing chosen enter it with a num of
    /// 0. The room and the highest level in VO stay as they were.
    /// </summary>
    public void OnPvtSoliderSuccess() =>
        SetBatch(
            PSState.Has,
            selection.Values.Select(entry => new SoldierInfo { cfg_id = entry.ID, num = entry.SelAmt })
        );

    public void OnRevokePvtSuccess() => SetBatch(PSState.No, []);

    /// <summary>
    /// Sorts in place by the pair of sort type and negated level: (1, -5) comes before (1, -3), so
    /// level 5 stands above level 3 within a type.
    /// </summary>
    public void Sort() => VO.SoldierLst.Sort(CompareFunc);

    /// <summary>By sort type, then the higher level first. Unknown soldiers come last.</summary>
    public int CompareFunc(SoldierInfo one, SoldierInfo other) => RankOf(one).CompareTo(RankOf(other));

    /// <summary>
    /// Zero records are skipped because SetBatch may have stored some for types that were not
    /// chosen.
    /// </summary>
    public List<SoldierInfo> GetSolidersByType(int type) =>
        VO.SoldierLst.FindAll(record => record.num != 0 && ST.GetData(record.cfg_id)?.Type == type);

    /// <summary>Starts a new selection from those who are fit, at home and not too high in level.</summary>
    public void UpdateDict()
    {
        selection.Clear();
        foreach (var record in ServerDataMgr.Instance.GetSoldierInfoLst())
        {
            if (record.soldier_state != Soldier_State.FLAG || record.num == 0)
                continue;
            // The pattern also turns down an id without a table row. A level equal to MaxGrade
            // still passes.
            if (ST.GetData(record.cfg_id) is not { CanMarch: 1 } row || row.Lv > VO.MaxGrade)
                continue;
            // Several records may share an id. TryAdd keeps the entry that is there, so records of
            // 30 and 20 raise one Top by 50.
            selection.TryAdd(
                row.ID,
                new PvtSelVO
                {
                    ID = row.ID,
                    SortType = row.SortType,
                    Lv = row.Lv,
                }
            );
            selection[row.ID].Top += record.num;
        }
    }

    public void UpdateSelAmt(PvtItemVO item)
    {
        if (selection.TryGetValue(item.ID, out var entry))
            entry.SelAmt = item.SelAmt;
        else
            Debuger.LogError("PvtSoldierMgr UpdateSelAmt No Find ID {0}", item.ID);
    }

    /// <summary>The room that the other types leave for this one.</summary>
    public int GetSurplus(int id) =>
        VO.Prop.max - selection.Values.Where(entry => entry.ID != id).Sum(entry => entry.SelAmt);

    public int GetSelTotalAmt() => selection.Values.Sum(entry => entry.SelAmt);

    public bool GetSelState() => selection.Values.Any(entry => entry.SelAmt > 0);

    /// <summary>
    /// Level goes first here and sort type only breaks ties, the reverse of the priority in
    /// CompareFunc.
    /// </summary>
    public List<PvtSelVO> GetSortedLst() =>
        [.. selection.Values.OrderByDescending(entry => entry.Lv).ThenBy(entry => entry.SortType)];

    public List<ItemsField> GetSelLst() =>
        [
            .. from entry in selection.Values
            where entry.SelAmt != 0
            select new ItemsField { item_id = entry.ID, count = entry.SelAmt },
        ];

    public IEnumerator<KeyValuePair<int, PvtSelVO>> GetEnumerator() => selection.GetEnumerator();

    (int, int) RankOf(SoldierInfo record) =>
        ST.GetData(record.cfg_id) is { } row ? (row.SortType, -row.Lv) : (int.MaxValue, 0);

    /// <summary>
    /// Changes the current VO instead of replacing it. The spread runs the lazy query at once, so
    /// later changes to the selection don't reach the stored batch, and the count is taken from
    /// that stored list.
    /// </summary>
    void SetBatch(PSState state, IEnumerable<SoldierInfo> soldiers)
    {
        VO.State = state;
        VO.SoldierLst = [.. soldiers];
        VO.Prop.num = GetSoldiersAmt(VO.SoldierLst);
    }
}
