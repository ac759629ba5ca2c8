/*
 * Fills a single row with the leader's name, the total and the soldiers, taken from a march or
 * from a bare TroopsInfo; both ways end in Fill. The row draws its soldiers only once it is
 * unfolded. Each tap on its arrow raises OnSwitchMore, which leads back to Arrange to lay out the
 * table again.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map.UI;

/// <summary>Shows who leads a march or a camp, and what it is made of.</summary>
public class MarchTroopDetailWindow : UIPopup
{
    const string titleLbl = "bgSpr/titleLbl";
    const string closeBtn = "bgSpr/Close";
    const string hintLbl = "bgSpr/scrollViewBg/scrollView/hintLbl";
    const string scrollView = "bgSpr/scrollViewBg/scrollView";
    const string table = scrollView + "/table";
    const string itemPrefab = table + "/item";

    MarchTroopDetailItem itemCmp => Trans[itemPrefab].gameObject.Require<MarchTroopDetailItem>();

    /// <summary>The leader and their alliance's name inside one pair of brackets, "[OAKAldric]".</summary>
    public static string GetName(BitPlayer? playerInfo)
    {
        if (playerInfo == null)
        {
            Debuger.LogError("玩家数据为空");
            return "";
        }
        // An empty name falls back to the id: player 42 shows as "42", or as "[OAK42]" in the
        // alliance OAK.
        var name = string.IsNullOrEmpty(playerInfo.name)
            ? string.Create(CultureInfo.InvariantCulture, $"{playerInfo.id}")
            : playerInfo.name;
        return string.IsNullOrEmpty(playerInfo.union_name) ? name : $"[{playerInfo.union_name}{name}]";
    }

    public static string GetTotalAmount(TroopsInfo info) =>
        UIUtil.Format("{0}: {1}", UIUtil.XLAT("Total number of soldiers"), info.TotalMarchSoldiersNum);

    /// <summary>
    /// Writes a setting shared through SoldierDataMgr, so the choice stays in force until other
    /// code sets it again.
    /// </summary>
    public static void EnsureLionAttrType(MarchActionType actionType) =>
        SoldierDataMgr.Instance.CurLionAttrType =
            actionType == MarchActionType.Collection ? LionAttrType.Resource : LionAttrType.Battle;

    public void InitView(MarchRootVO vo)
    {
        EnsureLionAttrType(vo.ActionType);
        Fill(vo.PlayerInfo, vo.LionPetInfo, vo.TroopsData);
    }

    /// <summary>
    /// Leaves the lion's attribute type as it stands, since a TroopsInfo carries no action type.
    /// One copied from another TroopsInfo has no lion either.
    /// </summary>
    public void InitView(TroopsInfo info) => Fill(info.PlayerInfo, info.LionPetInfo, info);

    protected override void OnInit() =>
        SetPopUpTitleText(titleLbl, UIUtil.XLAT("TroopDetails", isBold: true, isUpper: true));

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnMaskClick;
        itemCmp.OnSwitchMore += Arrange;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void Fill(BitPlayer? leader, PetInfo? lion, TroopsInfo troops)
    {
        itemCmp.UpdateUserName(GetName(leader));
        itemCmp.UpdateSoldierAmount(GetTotalAmount(troops));
        itemCmp.UpdateSoldiersDetailInfo(lion, TroopsInfo.TroopDicToSoldierList(troops.TroopDic), leader?.id ?? 0);
        Arrange();
    }

    void Arrange()
    {
        // The row has already fitted its own widget to its content by now, so the table can place
        // it by its new size before the scroll position is reset.
        Trans[hintLbl].activeSelf = !itemCmp.openFlag;
        Trans[table].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }
}
