/// <summary>Tells that a search is under way.</summary>
public class SearchingWorldWindow : UIBase
{
    protected override void OnInit() => Trans["Label"].text = UIUtil.Format("{0}...", UIUtil.XLAT("Searching"));

    protected override void OnPreClose() => Broadcast(PreClose);
}
