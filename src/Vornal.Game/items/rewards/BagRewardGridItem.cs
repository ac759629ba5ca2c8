using Vornal.PB.Proto;

/// <summary>A row of the list of rewards.</summary>
public class BagRewardGridItem : UIBase
{
    public void Show(ItemsField reward)
    {
        Trans["Name"].text = Node.Require("BlockItem").Require<BlockView>().ShowItem(reward.item_id).displayName;
        Trans["Count"].text = string.Create(LanguageTag.CurrCultureInfo, $"{reward.count}");
    }
}
