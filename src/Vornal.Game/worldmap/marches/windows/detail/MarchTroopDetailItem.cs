using Vornal.PB.Proto;

/// <summary>One player's troops: a name and a total, and the lion and soldiers folded away below.</summary>
public class MarchTroopDetailItem : FindNoder
{
    const string nameLab = "nameDi/nameLab";
    const string totalLab = "nameDi/totalLab";
    const string arrow = "nameDi/arrow";
    const string displaySoldier = "displaySoldier";

    PetInfo? petInfo;
    List<SoldierInfo> list = [];
    int pid;
    bool isDrawn;

    /// <summary>The row has been folded or unfolded.</summary>
    public event Action? OnSwitchMore;

    public bool openFlag { get; private set; }

    Widget wrap => Node.GetOrAdd<Widget>();

    public void UpdateUserName(string userName) => Trans[nameLab].text = userName;

    public void UpdateSoldierAmount(string soldierAmount) => Trans[totalLab].text = soldierAmount;

    public void UpdateSoldiersDetailInfo(PetInfo? lionPetInfo, List<SoldierInfo> soldiers, int playerId)
    {
        (petInfo, list, pid, isDrawn) = (lionPetInfo, soldiers, playerId, false);
        DrawIfOpen();
    }

    public void OnArrow()
    {
        Trans[displaySoldier].activeSelf = openFlag = !openFlag;
        SetDetailSprState(openFlag);
        DrawIfOpen();
        OnSwitchMore?.Invoke();
    }

    public void SetDetailSprState(bool bState) => Trans[arrow].transform.LocalAngle = bState ? -90 : 0;

    /// <summary>Fits the row's own widget to what it shows, for the table around it.</summary>
    public void UpdateWrapWidget()
    {
        wrap.Height = 2;
        wrap.SetSize(Node.WidgetBounds().Size);
    }

    protected override void OnInit()
    {
        Trans[arrow].onClick = OnArrow;
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
    }

    void DrawIfOpen()
    {
        if (openFlag && !isDrawn)
        {
            Trans[displaySoldier].gameObject.Require<TowerDisplaySoldier>().Draw(petInfo, list, pid, exact: true);
            isDrawn = true;
        }
        UpdateWrapWidget();
    }
}
