/*
 * Gives the world map's server messages one shared spelling, so that the sender and the receivers
 * of a notification meet on the same string. Nearly all values come from nameof, so renaming a
 * constant changes its string too, and a literal copy elsewhere would stop matching. The strings
 * must stay distinct, or a receiver of one message would also get another.
 */
namespace Vornal.Map;

/// <summary>The names under which the world map's proxies pass on what the server sends.</summary>
public static class MapNetNotifyPublic
{
    /// <summary>
    /// The value differs from the constant's name, so refer to it by the constant: the text
    /// "MsgEventUpdateViewReq" matches nothing.
    /// </summary>
    public const string MsgEventUpdateViewReq = "SendUpdateViewReq";
    public const string MsgEventUpdateViewResp = nameof(MsgEventUpdateViewResp);
    public const string MsgEventReadFieldResp = nameof(MsgEventReadFieldResp);
    public const string MsgEventMapEventResp = nameof(MsgEventMapEventResp);
    public const string MsgEventNewEntityResp = nameof(MsgEventNewEntityResp);
    public const string MsgEventDestoryEntityResp = nameof(MsgEventDestoryEntityResp);
    /// <summary>
    /// Lines have names of their own beside the entities, so a receiver of new entities does not
    /// hear of new lines.
    /// </summary>
    public const string MsgEventNewLineResp = nameof(MsgEventNewLineResp);
    public const string MsgEventDestoryLineResp = nameof(MsgEventDestoryLineResp);
    public const string MsgUnionTerritoryResp = nameof(MsgUnionTerritoryResp);
    public const string MsgUnionBuildOpenResp = nameof(MsgUnionBuildOpenResp);
    public const string MsgLookUnionBuildResp = nameof(MsgLookUnionBuildResp);
    public const string MsgReadBuildSoldierResp = nameof(MsgReadBuildSoldierResp);
    public const string MsgReadMagicPowerResp = nameof(MsgReadMagicPowerResp);
    public const string MsgPowerIntoResp = nameof(MsgPowerIntoResp);
    public const string MsgReadInvestInfoResp = nameof(MsgReadInvestInfoResp);
    public const string MsgInvestorListResp = nameof(MsgInvestorListResp);
    public const string MsgInvestLimitResp = nameof(MsgInvestLimitResp);
    public const string MsgInvestResp = nameof(MsgInvestResp);
    public const string MsgDestroyBuildResp = nameof(MsgDestroyBuildResp);
    public const string MsgReadSuperMineResp = nameof(MsgReadSuperMineResp);

    /// <summary>The alliance's war list came.</summary>
    public const string MsgFightLstResp = nameof(MsgFightLstResp);

    /// <summary>A page of a rally's fight records came.</summary>
    public const string MsgFightRecordResp = nameof(MsgFightRecordResp);

    public const string MsgRepatriateResp = nameof(MsgRepatriateResp);
    public const string MsgPushUpdateViewEntity = nameof(MsgPushUpdateViewEntity);
    /// <summary>
    /// Separate from the entity push above; a receiver that needs both has to register for both.
    /// </summary>
    public const string MsgPushUpdateViewLine = nameof(MsgPushUpdateViewLine);
}
