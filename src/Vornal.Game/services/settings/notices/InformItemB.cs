/// <summary>The switch of one kind of notice.</summary>
public class InformItemB : UIBase
{
    const string Switch = "autoTranslateSlider";
    const string Caption = "autoTranslateSlider/label";

    int type;

    /// <summary>
    /// Looked up at each use, so a record that SetDataMgr.Init has replaced is followed at once.
    /// </summary>
    static List<int> Wanted => SetDataMgr.Instance.systemSetInfo.msg_notification;

    public void UpdateView(int code, string label)
    {
        type = code;
        Trans[Caption].text = UIUtil.XLAT(label);
        Trans[Switch].ShowSwitch(Wanted.Contains(type));
    }

    protected override void OnInit() => Trans[Switch].onClick = Flip;

    void Flip()
    {
        // Changes the list inside the record itself; the server learns of it when the settings hub
        // closes.
        SettingSwitch.Flip(Wanted, type);
        Trans[Switch].ShowSwitch(Wanted.Contains(type));
    }
}
