using Vornal.PB.Table;

/// <summary>A learned skill: what it gives now and at the next level, what that level costs, and its reset.</summary>
public class LionSkillUpgradePopup : UIPopup
{
    const string Icon = "popBg/skillIcon";
    const string CurAttr = "popBg/curAttr";
    const string NextAttr = "popBg/nextAttr";
    const string Arrow = "popBg/arrow";
    const string Needs = "popBg/needAtk";
    const string UpgradeBtn = "popBg/upgradeBtn";
    const string ResetBtn = "popBg/resetBtn";
    const string Short = "[D25555ff]";
    const string Enough = "[F5F0B7FF]";

    public LionSkillData? data { get; private set; }

    /// <summary>Whether the player holds every cost of the next level.</summary>
    public bool canUpgrade { get; private set; } = true;

    public void Refresh(LionSkillData? skill)
    {
        if (skill == null)
            return;
        data = skill;
        if (skill.GetConfigLionSkillType() is not { } type)
            return;
        Trans[Icon].spriteName = type.Icon ?? "";
        Trans["popBg/skillName"].text = UIUtil.XLAT(type.Name);
        Trans["popBg/level"].text = skill.GetLvString();
        Trans["popBg/skillDesc"].text = UIUtil.XLAT(type.Txt);
        if (skill.GetConfigLionSkillLv() is not { } current)
            return;
        var more = skill.CurLevel != skill.MaxLv;
        Trans[CurAttr].text = AttrLine(current);
        Trans[NextAttr].activeSelf = more;
        Trans[Arrow].activeSelf = more;
        Trans[Needs].activeSelf = more;
        Place(more);
        if (!more)
        {
            UIUtil.SetBtnGray(Trans[UpgradeBtn], true);
            Trans[UpgradeBtn].activeSelf = false;
            return;
        }
        if (skill.GetNextConfigLionSkillLv() is not { } next)
            return;
        Trans[NextAttr].text = AttrLine(next);
        canUpgrade = true;
        var lines = new System.Text.StringBuilder();
        foreach (var cost in next.LvUpNeed?.Items ?? [])
        {
            var need = LionDataCenter.Instance.ConvertRealCostValueWhenUpgradeSkill(cost.Count);
            var have = ServerDataMgr.Instance.GetItemInfoNum(cost.ItemID);
            var name = new ItemBase(cost.ItemID, ItemType.propItem).displayName;
            lines
                .Append(have < need ? Short : Enough)
                .Append(name)
                .Append(' ')
                .Append(UIUtil.Format("{0}/{1}", have, need))
                .Append("[-]\n");
            canUpgrade &= have >= need;
        }
        Trans[Needs].text = lines.ToString();
        UIUtil.SetBtnGray(Trans[UpgradeBtn], !canUpgrade);
        Trans[UpgradeBtn].activeSelf = true;
    }

    /// <summary>The greyed button takes no taps; one that reaches it anyway says what is short.</summary>
    public void OnUpgradeClick()
    {
        if (canUpgrade)
            LionSkillUpgradeMediator.Instance.UpgradeClick();
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("Error3602"));
    }

    /// <summary>Where the layout puts the current attribute and the reset, beside the next level and the upgrade.</summary>
    (Vector3 At, int Width) beside;
    Vector3 resetBeside;

    /// <summary>
    /// Below the top level the current attribute and the reset stand where the layout puts them, beside the next
    /// level's and the upgrade; at the top level, which has neither, each takes the middle, so that a long attribute
    /// keeps to one line and the reset stands beside no hole.
    /// </summary>
    void Place(bool more)
    {
        var (attr, reset) = (Trans[CurAttr], Trans[ResetBtn]);
        attr.transform.LocalPosition = more ? beside.At : beside.At with { X = 0 };
        attr.label.Width = more ? beside.Width : WholeWell;
        reset.transform.LocalPosition = more ? resetBeside : resetBeside with { X = 0 };
    }

    /// <summary>The width of the attributes' well inside its pads.</summary>
    const int WholeWell = 540;

    protected override void OnInit()
    {
        Trans[UpgradeBtn].activeSelf = false;
        beside = (Trans[CurAttr].transform.LocalPosition, Trans[CurAttr].label.Width);
        resetBeside = Trans[ResetBtn].transform.LocalPosition;
    }

    protected override void OnInitEvent()
    {
        Trans[UpgradeBtn].onClick = OnUpgradeClick;
        Trans[ResetBtn].onClick = () => LionSkillUpgradeMediator.Instance.ResetClick();
    }

    protected override void OnFirstFrame()
    {
        Trans["popBg/upgradeBtn/upgradeLbl"].text = UIUtil.XLAT("Upgrade", isBold: true, isUpper: true);
        Trans["popBg/resetBtn/resetLbl"].text = UIUtil.XLAT("Reset", isBold: true, isUpper: true);
    }

    protected override void OnEnabled() => ServerDataMgr.Instance.OnItemChanged += OnItemChanged;

    protected override void OnDisabled() => ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnItemChanged(int id, int count, int change) => Refresh(data);

    /// <summary>The first of a level's attributes, by its name's text; a level that lists none shows nothing.</summary>
    static string AttrLine(LionSkillLvPB row) =>
        row.AddAttribute?.Attributes is [var first, ..]
            ? UIUtil.Format("{0}:{1}", UIUtil.XLAT(first.Name), UIUtil.GetAttrString(first.Name, first.Value))
            : "";
}
