using Vornal.PB.Proto;

/// <summary>The lord's attributes that were last asked for. The pushed ones are in <see cref="ServerDataMgr"/>.</summary>
public class LordDataCenter : Singleton<LordDataCenter>
{
    readonly Dictionary<int, int> heroAttrDic = [];

    /// <summary>True while the portrait window is open.</summary>
    public bool isLordChangeIcon { get; set; }

    /// <summary>True while the rename window is open.</summary>
    public bool isLordChangeName { get; set; }

    public void UpdateHeroAttrDic(List<AttrKV> attrs)
    {
        heroAttrDic.Clear();
        attrs.ForEach(pair => heroAttrDic[pair.id] = pair.value);
    }

    public bool GetHeroAttrByID(int id, out int value) => heroAttrDic.TryGetValue(id, out value);
}
