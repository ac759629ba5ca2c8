using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>One kind of enemy soldier of a stage; its number is "?" under too low a watchtower.</summary>
public class PVESpySoldierItem : UIBase
{
    public const string nameLabel = "NameLabel";
    public const string icon = "Icon";
    public const string levelLabel = "LevelLabel";
    public const string numLabel = "NumLabel";

    public void InitItem(SoldierPB data, string monsterNum, bool isShow)
    {
        Trans[nameLabel].text = UIUtil.XLAT(data.Name);
        Trans[icon].spriteName = data.Icon;
        Trans[levelLabel].text = data.Lv.ToString(CultureInfo.InvariantCulture);
        Trans[numLabel].text = isShow ? monsterNum : "?";
        Trans[numLabel].color = isShow ? Color.White : new Color(1, 0, 0, 1);
    }
}
