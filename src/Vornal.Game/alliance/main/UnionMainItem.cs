/// <summary>A menu entry built from data: a caption, a badge and the notification that a tap sends.</summary>
public class UnionMainItem : UIBase
{
    const string titleLbl = "titleLbl";
    const string NumSpr = "NumSpr";
    const string NumLbl = "NumSpr/NumLbl";

    string msg = "";

    public void UpdateView(string _name, string _msg)
    {
        Trans[titleLbl].text = UIUtil.XLAT(_name);
        msg = _msg;
    }

    public void UpdateMsgNum(int count)
    {
        Trans[NumSpr].activeSelf = count >= 1;
        if (count >= 1)
            Trans[NumLbl].text = UIUtil.Format("{0}", count);
    }

    protected override void OnInit() => Trans[NumSpr].activeSelf = false;

    protected override void OnInitEvent() =>
        UITransEvent.Get(Node).onClick = () =>
        {
            if (msg != "")
                AppFacade.Instance.SendNotification(msg);
        };
}
