/// <summary>The popup that describes an item and offers its use.</summary>
public class BagItemTips : UIPopup
{
    /// <summary>
    /// Serves both as the path of the button's node and as the name of the event that
    /// BagTipsMediator listens for.
    /// </summary>
    public const string funcBtn_3 = "bg/funcBtn_3";

    const string propName = "bg/propName";
    const string desLabel = "bg/desLabel";
    const string staticLabel = "bg/staticLabel";

    public void RefreshView(ItemBase data)
    {
        if (Trans.GetTrans("bg/BlockItem")?.GetComponent<BlockView>() is not { } block)
        {
            Debuger.LogError("预制件  BagItemTips error");
            return;
        }
        block.InitBlock(data, false, 1, false);
        Trans[propName].text = data.displayName;
        Trans[desLabel].text = data.displayDescribe;
        // The kind of the item decides whether the button shows and what it says.
        ItemUse.ShowButton(Trans[funcBtn_3], data);
    }

    protected override void OnInit()
    {
        Trans[staticLabel].text = UIUtil.XLAT("SureToUse");
        // The popup keeps no item, so the click only reports; BagTipsMediator knows which item to
        // use.
        Trans[funcBtn_3].onClick = () => Broadcast(funcBtn_3);
        Trans["bg/Close"].onClick = OnMaskClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
