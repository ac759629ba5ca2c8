/// <summary>A heading of the troop details.</summary>
public class TDTipItem : FindNoder
{
    const string lbl = "lbl";

    public void Refresh(TipVO vo) => Trans[lbl].text = UIUtil.Format("{0} : [F5F0B7FF]{1}[-]", vo.Name, vo.Val);

    protected override void OnInit() { }
}
