/// <summary>The colours, frames, level texts and slot icons that every equipment view shares.</summary>
public static class EquipUtl
{
    /// <summary>Cells in a row of the storehouse.</summary>
    public const int ColNum = 5;

    /// <summary>A stock below its need.</summary>
    public static Color red => Color.FromBytes(210, 85, 85);
    public static Color grayClr => Color.FromBytes(181, 181, 181);
    public static Color goldClr => Color.FromBytes(245, 240, 183);
    public static Color greenClr => Color.FromBytes(48, 215, 139);

    /// <summary>By quality, from 1.</summary>
    public static readonly Color[] QualityColor =
    [
        Color.FromBytes(113, 113, 113),
        Color.FromBytes(255, 255, 255),
        Color.FromBytes(48, 215, 139),
        Color.FromBytes(79, 141, 193),
        Color.FromBytes(149, 79, 193),
        Color.FromBytes(251, 168, 70),
        Color.FromBytes(231, 88, 43),
    ];

    public static readonly string[] QualityColorStr =
    [
        "[717171]{0}[-]",
        "[ffffff]{0}[-]",
        "[30d78b]{0}[-]",
        "[4f8dc1]{0}[-]",
        "[954fc1]{0}[-]",
        "[fba846]{0}[-]",
        "[e7582b]{0}[-]",
    ];

    const string DefaultIcon = ItemIcon.Default;

    public static Color GetQualityColor(int quality)
    {
        if (quality is >= 1 and <= 7)
            return QualityColor[quality - 1];
        Debuger.LogError("GetQualityColor - Quality color:{0} not defined!", quality);
        return new Color(1, 0, 0, 1);
    }

    public static string GetQualityColorString(int quality)
    {
        if (quality is >= 1 and <= 7)
            return QualityColorStr[quality - 1];
        Debuger.LogError("GetQualityColorString - Quality:{0} not defined!", quality);
        return QualityColorStr[0];
    }

    public static string GetQualitySpriteName(int quality) => DataUtil.GetPropQualityName(quality);

    /// <summary>"(Lv: 12)".</summary>
    public static string GetLevelString(int level) => UIUtil.Format("({0}:{1})", UIUtil.XLAT("Lv"), level);

    /// <summary>The icon of the band of five levels that the level lies in: 1 to 5 draw the level-5 piece.</summary>
    public static string FormatIconName(int part, int level) => GetEquipIcon(part, level - (level - 1) % 5 + 4);

    /// <summary>The icon of a slot at an icon level; level 0 is the empty slot.</summary>
    public static string GetEquipIcon(int part, int level)
    {
        var code = (EquipPartID)part switch
        {
            EquipPartID.TouKui => "TK",
            EquipPartID.KaiJia => "KJ",
            EquipPartID.XieZi => "XZ",
            EquipPartID.WuQi => "WQ",
            EquipPartID.ShouTao => "ST",
            EquipPartID.XiangLian => "XL",
            _ => null,
        };
        if (code == null)
            return DefaultIcon;
        return level == 0 ? $"ZB_{code}0" : FormattableString.Invariant($"ZB_{code}Lv{level}");
    }

    /// <summary>The highest icon of the slot, at or below the level, that the art holds.</summary>
    /// <param name="icon">The node that shows it.</param>
    public static string GetForgeItemIconByType(int part, int level, UITransform? icon)
    {
        for (; level > 0; level -= 5)
        {
            var name = FormatIconName(part, level);
            if (Assets.Current.HasSprite(name))
                return name;
        }
        return DefaultIcon;
    }
}
