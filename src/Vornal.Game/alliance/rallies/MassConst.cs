/// <summary>The sprites of the war list's rows and of the fight records.</summary>
public static class MassConst
{
    public const string GreenStrip = "TY_GreenDitiao";
    public const string RedStrip = "TY_Ditiaokuang";
    /// <summary>
    /// The sprite name ends in the opposite letter to the constant, here and in ArrowToL. Attack
    /// rows use this one and defence rows the other, so choose by the constant.
    /// </summary>
    public const string ArrowToR = "TY_JinGongL";
    public const string ArrowToL = "TY_JinGongR";
    public const string DefaultAvatar = "JJ_MoRen";
    /// <summary>
    /// Stands in when a side has no world row.
    /// </summary>
    public const string NoSprite = "None";
    public const string AddSprite = "TY_TianJia";
    public const string DefenseSprite = "item_defense";
    public const string AttackSprite = "item_attack";
    public const string Keep = "banner-keep";
    public const string HostileKeep = "banner-keep-hostile";
}
