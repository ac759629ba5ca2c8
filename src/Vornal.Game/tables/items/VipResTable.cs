namespace Vornal.PB.Table;

/// <summary>The icons of the attributes that VIP levels raise.</summary>
public sealed class VipResTable : TableBase<VipResPB, VipResData>
{
    public VipResPB? GetDataByAttrName(string? name) => FindFirst(row => row.Attri == name, "AttrName", name);

    public override void LoadTable(VipResData data) => Init(data.vipResPB);
}
