/// <summary>A heading of the troop details.</summary>
public class TDTipItem : FindNoder
{
    const string lbl = "lbl";

    public void Refresh(TipVO vo) => Trans[lbl].text = UIUtil.Captioned(vo.Name, $"[F5F0B7FF]{vo.Val}[-]");

    protected override void OnInit() { }
}
