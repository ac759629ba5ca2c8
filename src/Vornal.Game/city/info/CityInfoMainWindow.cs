/// <summary>The city's power, production, troops and workers. Each section fills itself.</summary>
public class CityInfoMainWindow : UIFullScreen
{
    const string CloseButton = "Top/CloseButton";
    const string NameLabel = "Top/NameLabel";

    protected override void OnInit()
    {
        Trans[CloseButton].onClick = OnCloseBtnClick;
        SetTitleName(NameLabel, UITitle.CityInfo);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
