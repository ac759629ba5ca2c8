using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>
/// What the magic mine's windows share: the mine they show, which of the two windows that read its charge waits for
/// it, what the charging popup offers, the amounts chosen for an investment and three constants of the args table.
/// </summary>
public class MagicMineDataMgr : Singleton<MagicMineDataMgr>
{
    /// <summary>The four resources that can be invested, in the order in which the windows list them.</summary>
    public static readonly int[] Resources =
    [
        (int)ItemBaseType.Food,
        (int)ItemBaseType.Wood,
        (int)ItemBaseType.Iron,
        (int)ItemBaseType.Silver,
    ];

    int garrisionReturnRate;
    int powerIntoItemID;
    int investLowerLimit;

    /// <summary>The window of a mine not yet active was asked for and has not closed since.</summary>
    public bool IsShowNoActive { get; set; }

    /// <summary>The charging popup was asked for and has not closed since.</summary>
    public bool IsShowActive { get; set; }

    /// <summary>The server id of the mine that the windows show, which each of their requests names.</summary>
    public int BuildID { get; set; }
    public WorldPB? BuildData { get; set; }

    /// <summary>How much more the player may invest in the mine, all resources together.</summary>
    public int InvestTopLimit { get; set; }
    public ActiveInvestState ActivatePanelState { get; set; }

    public int FoodSelectAmt { get; set; }
    public int WoodSelectAmt { get; set; }
    public int IronSelectAmt { get; set; }
    public int SilverSelectAmt { get; set; }

    /// <summary>What a garrison earns of the mine's return, in ten-thousandths.</summary>
    public int GarrisionReturnRate
    {
        get =>
            Arg(
                ref garrisionReturnRate,
                "fund_garrison_reward_rate",
                "MagicMineDataMgr garrisionReturnRate data is null",
                "MagicMineDataMgr fund_garrison_reward_rate convert fail"
            );
        set => garrisionReturnRate = value;
    }

    /// <summary>The item that one charge spends.</summary>
    public int PowerIntoItemID
    {
        get =>
            Arg(
                ref powerIntoItemID,
                "power_into_item_cfg_id",
                "MagicMineDataMgr data is null",
                "MagicMineDataMgr power_into_item_cfg_id convert fail"
            );
        set => powerIntoItemID = value;
    }

    /// <summary>The least of one resource that may be invested.</summary>
    public int InvestLowerLimit
    {
        get =>
            Arg(
                ref investLowerLimit,
                "investment_limit",
                null,
                "MagicMineDataMgr ParseArgs() investment_limit can't convert int!"
            );
        set => investLowerLimit = value;
    }

    public int PowerIntoItemCount => ServerDataMgr.Instance.GetItemInfoNum(PowerIntoItemID);

    /// <summary>Forgets the chosen amounts, and reads the least investment again next time.</summary>
    public void ClearData()
    {
        InvestLowerLimit = 0;
        FoodSelectAmt = WoodSelectAmt = IronSelectAmt = SilverSelectAmt = 0;
    }

    public void SetCurSelAmt(int type, int num)
    {
        switch ((ItemBaseType)type)
        {
            case ItemBaseType.Food:
                FoodSelectAmt = num;
                break;
            case ItemBaseType.Wood:
                WoodSelectAmt = num;
                break;
            case ItemBaseType.Iron:
                IronSelectAmt = num;
                break;
            case ItemBaseType.Silver:
                SilverSelectAmt = num;
                break;
        }
    }

    public int GetCurSelAmt(int type) =>
        (ItemBaseType)type switch
        {
            ItemBaseType.Food => FoodSelectAmt,
            ItemBaseType.Wood => WoodSelectAmt,
            ItemBaseType.Iron => IronSelectAmt,
            ItemBaseType.Silver => SilverSelectAmt,
            _ => 0,
        };

    /// <summary>The most that may be chosen of the resource, given what the other three take already.</summary>
    public int GetRemainAmt(int type) => InvestTopLimit - Resources.Where(other => other != type).Sum(GetCurSelAmt);

    public static string? GetSpriteName(int type) =>
        (ItemBaseType)type switch
        {
            ItemBaseType.Food => "item_food",
            ItemBaseType.Wood => "item_wood",
            ItemBaseType.Iron => "item_iron",
            ItemBaseType.Silver => "item_silver",
            _ => null,
        };

    public static bool IsSelf(int userID) => userID == UserDataMgr.Instance.UserID;

    /// <summary>A rate in ten-thousandths as the windows print it, a percentage in green.</summary>
    public static string GetBBCode(float rate) =>
        string.Format(LanguageTag.CurrCultureInfo, "[30D78B]{0:P2}[-]", rate / DefaultConstantsValue.tenThousand);

    /// <summary>0 stands for not read yet, so a constant that is missing or not a number is looked up at every read.</summary>
    static int Arg(ref int stored, string name, string? missing, string unreadable)
    {
        if (stored != 0)
            return stored;
        var row = TableDataMgr.GetTable<ArgsTable>().GetDataByName(name);
        if (row == null)
        {
            if (missing != null)
                Debuger.LogError(missing);
            return 0;
        }
        if (!StrUtil.TryParseInt(row.Value, out stored))
        {
            stored = 0;
            Debuger.LogError(unreadable);
        }
        return stored;
    }
}
