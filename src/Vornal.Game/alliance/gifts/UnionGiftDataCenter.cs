using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The alliance gifts that wait for the player, and the personal gifts that the player holds.</summary>
public class UnionGiftDataCenter : Singleton<UnionGiftDataCenter>
{
    List<UnionGiftItem> unionGiftList = [];
    int unionGiftNum;
    int personalGiftNum;

    /// <summary>Gifts of both kinds.</summary>
    public int GetUnionGiftNum() => unionGiftNum;

    /// <summary>A gift whose shares are all taken does not count.</summary>
    public void SetUnionGiftNum(List<UnionGiftItem> gifts)
    {
        unionGiftList = gifts;
        unionGiftNum = personalGiftNum + Waiting();
    }

    public void SetPersonalGiftNum(int num)
    {
        personalGiftNum = num;
        unionGiftNum = num + Waiting();
    }

    int Waiting()
    {
        var rows = TableDataMgr.GetTable<UnionGiftTable>();
        return unionGiftList.Count(gift =>
            !gift.received_state && gift.received_player_num < rows.GetData(gift.gift_id)?.Num
        );
    }
}
