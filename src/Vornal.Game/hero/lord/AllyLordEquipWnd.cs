/// <summary>One piece that an ally wears: its name, level and attributes.</summary>
public class AllyLordEquipWnd : UIPopup
{
    const string EquipName = "ItemUpper/EquipName";
    const string QualityBg = "ItemUpper/EquipIcon/QualityBg";

    /// <summary>
    /// Takes finished values instead of an item, so the caller does the lookups. Name, icon, desc
    /// and number are shown as given; level and quality are turned into text, colour and sprite by
    /// EquipUtl.
    /// </summary>
    public void UpdateInfo(string Name, int lvl, int quality, string icon, string desc, string number)
    {
        Trans[EquipName].text = Name;
        Trans[EquipName].label.Color = EquipUtl.GetQualityColor(quality);
        Trans["ItemUpper/EquipLvl"].text = EquipUtl.GetLevelString(lvl);
        Trans[QualityBg].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans["ItemUpper/EquipIcon"].spriteName = icon;
        SetEquipingQuality(quality);
        Trans["ItemLower/content/LabelDesc"].text = desc;
        Trans["ItemLower/content/LabelNumbers"].text = number;
    }

    /// <summary>
    /// Changes the background and the name's colour together, from one quality, and leaves the icon
    /// and texts alone.
    /// </summary>
    public void SetEquipingQuality(int quality)
    {
        Trans[QualityBg].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans[EquipName].label.Color = EquipUtl.GetQualityColor(quality);
    }
}
