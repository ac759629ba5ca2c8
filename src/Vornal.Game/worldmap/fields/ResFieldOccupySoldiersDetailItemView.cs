namespace Vornal.Map;

/// <summary>A row with one kind of soldier and their number. While it is in use its button takes no taps.</summary>
public class ResFieldOccupySoldiersDetailItemView : UIBase
{
    public const string PrefabPath = "worldmap/StationedSoldierRow";

    const string SpriteLv = "SpriteLv";
    const string SpriteIcon = "SpriteIcon";
    const string LabelNum = "LabelNum";
    const string LabelName = "LabelName";
    const string BtnInfo = "BtnInfo";

    public void Init() => Trans[BtnInfo].boxcollider.Enabled = false;

    /// <summary>Before the row goes back to its pool.</summary>
    public void Reset() => Trans[BtnInfo].boxcollider.Enabled = true;

    public void UpdateSoldiersDetailInfo(MarchSoliderInfoVO? vo)
    {
        if (vo == null)
            return;
        if (string.IsNullOrEmpty(vo.IconName))
            Debuger.LogError(" vo.IconName 为空");
        else
            Trans[SpriteIcon].sprite.ShowSoldier(vo.IconName, vo.Lv);
        Trans[SpriteLv].text = string.Create(LanguageTag.CurrCultureInfo, $"{vo.Lv}");
        Trans[LabelName].text = vo.Name;
        Trans[LabelNum].text = DataUtil.NumberFormat(vo.TotolNum);
    }

    protected override void OnInit() => Init();
}
