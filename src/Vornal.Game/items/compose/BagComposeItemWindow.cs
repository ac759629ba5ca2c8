using Vornal.PB.Table;

/// <summary>Shows an item with its materials, and lets the player make as many as the scarcest one allows.</summary>
public class BagComposeItemWindow : BagPopupWindowBase
{
    public const string composeBtn = "composeBtn";

    const string grid = "needBg/NeedScrollView/Grid";

    readonly List<sourceInfo> sources = [];

    public void RefreshView(int targetId, List<ItemField> sourceIds)
    {
        var target = mBlock.ShowItem(targetId);
        mBlock.SetCount(target.GetBagCount());
        Trans[nameLab].text = target.displayName;
        Trans[wordLab].text = target.displayDescribe;

        ReleaseSources();
        sourceIds.ForEach(AddSource);
        Trans[grid].grid.Reposition();
        var most = sources.Select(source => source.curNum / Math.Max(1, source.needNum)).DefaultIfEmpty().Min();
        SetRange(most, Math.Min(most, 1));
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[titleLab].text = UIUtil.XLAT("SynthesisOfProps");
        Trans[composeBtn].text = UIUtil.XLAT("Compound");
        Trans[composeBtn].onClick = () => Broadcast(composeBtn, mSlider.CurrentValue);
    }

    protected override void OnSliderChange(int value)
    {
        // At 0 the lines still tell what one takes, which is why none can be made.
        sources.ForEach(source => SetShowCount(source, Math.Max(1, value)));
        UIUtil.SetBtnGray(Trans[composeBtn], value == 0);
    }

    protected override void OnPreClose()
    {
        ReleaseSources();
        base.OnPreClose();
    }

    static void SetShowCount(sourceInfo info, int num)
    {
        var needed = (long)info.needNum * num;
        var color = info.curNum >= needed ? "8CDC64" : "D25555";
        info.mBlock.SetCount($"[{color}]{DataUtil.NumberFormat(info.curNum)}[-]/{DataUtil.NumberFormat(needed)}");
    }

    void AddSource(ItemField material)
    {
        if (BlockView.GetBlockItem(material.ItemID) is not { } block)
            return;
        ComUtil.AttachIdentity(Trans[grid], block.Node);
        sources.Add(new(block, ServerDataMgr.Instance.GetItemInfoNum(material.ItemID), material.Count));
    }

    void ReleaseSources()
    {
        sources.Clear();
        UIUtil.ReleaseUIObj(Trans[grid]);
    }

    /// <summary>A material: how many are held, and how many one item takes.</summary>
    sealed record sourceInfo(BlockView mBlock, int curNum, int needNum);
}
