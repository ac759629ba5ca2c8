/// <summary>A group of notices: its title and a row for each.</summary>
public class InformItemA : UIBase
{
    const string Title = "titleLbl";
    const string Rows = "Gird";

    public void UpdateView(NoticeGroup group)
    {
        foreach (var (code, label) in group.Notices)
            SettingRows.Add<InformItemB>(Trans[Rows], GameDefine.UIPathDefine.MagInfoItem)?.UpdateView(code, label);
        Trans[Title].text = UIUtil.XLAT(group.Title, isBold: true);
        Trans[Rows].grid.Reposition();
    }
}
