using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>The client's copy of the bookmarks, the newest first.</summary>
public class MapMarkDataCenter : Singleton<MapMarkDataCenter>
{
    public const int MaxCollectionNum = 100;

    readonly List<MapMarkItemVO> dataList = [];

    public void Init() => ClearData();

    public void ClearData() => dataList.Clear();

    public List<MapMarkItemVO> GetDataList() => dataList;

    /// <summary>The bookmarks of one type, or all of them for 0. Null for a type that does not exist.</summary>
    public List<MapMarkItemVO>? GetDataList(int type)
    {
        if (type < 0 || type > MapMarkLook.Kinds.Length)
            return null;
        return type == 0 ? dataList : dataList.FindAll(mark => mark.Info.type == type);
    }

    public void NetMarkListInit(FetchMarkResp resp)
    {
        dataList.AddRange(resp.marks.Select(mark => new MapMarkItemVO(mark)));
        dataList.Reverse();
    }

    /// <summary>False if the bookmark is one too many, and so left out.</summary>
    public bool AddNewMark(MarkLocationResp resp)
    {
        if (resp.total > MaxCollectionNum)
        {
            Debuger.LogError("wocao 收藏上限！！！");
            return false;
        }
        dataList.Insert(0, new MapMarkItemVO(resp.mark));
        return true;
    }

    /// <summary>Each position removes the first bookmark that stands there.</summary>
    public void DeleteMark(DeleteMarkResp resp)
    {
        foreach (var position in resp.ids)
        {
            if (dataList.Find(mark => mark.Info.position.ToTile() == position.ToTile()) is { } deleted)
                dataList.Remove(deleted);
        }
    }

    /// <summary>Writes all bookmarks to the log, then those of each type.</summary>
    public void PrintTest()
    {
        Debuger.Log("------total-------");
        dataList.ForEach(mark => Debuger.Log("{0}----{1}", mark.Info.name, mark.Info.type));
        foreach (var (type, _, _) in MapMarkLook.Kinds)
            GetDataList(type)?.ForEach(mark => Debuger.Log("{0}:======{1}----{0}", type, mark.Info.name));
    }
}
