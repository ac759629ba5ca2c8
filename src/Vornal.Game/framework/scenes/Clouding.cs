/// <summary>The curtain between the city and the map: two banks of cloud that slide in from opposite corners.</summary>
public class Clouding : UIBase
{
    const string Top = "Top";
    const string Bottom = "Bottom";
    const float Duration = 0.25f;

    // The lower cloud mirrors the upper through the window's centre.
    static readonly Vector3 TopBgnPos = new(878, 1148, 0);
    static readonly Vector3 TopEndPos = new(-146, 132, 0);

    public void PlayCloudIn(Action? onDone) => Slide(TopBgnPos, TopEndPos, Ease.OutQuad, onDone);

    public void PlayCloudOut(Action? onDone) => Slide(TopEndPos, TopBgnPos, Ease.InQuad, onDone);

    protected override void OnInit() => Trans.Init(Top, Bottom);

    void Slide(Vector3 from, Vector3 to, Ease ease, Action? onDone)
    {
        Tween Move(string path, float side)
        {
            var cloud = Node.Require(path).Transform;
            cloud.LocalPosition = from * side;
            return cloud.MoveLocalTo(to * side, Duration).Eased(ease);
        }

        Move(Top, 1);
        Move(Bottom, -1).OnDone(() => onDone?.Invoke());
    }
}
