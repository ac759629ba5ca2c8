/// <summary>A popup about one technology: what it is, and what it gives now and at its next level.</summary>
public abstract class TechPopup : UIPopup
{
    protected override void OnInitEvent() => Trans["popBg/Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <param name="nextValue">The path of the label for the next level's bonus.</param>
    protected void ShowTech(Tech tech, string nextValue)
    {
        var attr = tech.Attr;
        Trans["popBg/titleBg/titleLab"].text = tech.Name;
        Trans["popBg/techIcon"].spriteName = tech.Icon ?? "";
        Trans["popBg/lvLab"].text = tech.GetLvString();
        Trans["popBg/descLabel"].text = tech.Desc;
        Trans["popBg/powerLabel"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("Tech_power_Add"),
            DataUtil.NumberFormat(tech.Power)
        );
        Trans["popBg/CurrentLevel"].text = UIUtil.Format("Lv:{0}", tech.CurLevel);
        Trans["popBg/NextLevel"].text = UIUtil.Format("Lv:{0}", tech.CurLevel + 1);
        Trans["popBg/curLvValueLab"].text = UIUtil.GetAttrString(attr.Name, attr.Value);
        if (tech.GetNextLvCfgData()?.Attr is { } next)
            Trans[nextValue].text = UIUtil.GetAttrString(next.Name, next.Value);
    }
}
