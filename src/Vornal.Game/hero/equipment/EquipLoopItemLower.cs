/// <summary>The attributes that unfold under a card of the equipment list.</summary>
public class EquipLoopItemLower : EquipLoopItem
{
    public const string bg = "content/bg";
    public const string LabelDesc = "content/LabelDesc";
    public const string LabelNumbers = "content/LabelNumbers";

    public void UpdateInfo(string desc, string number)
    {
        Trans[LabelDesc].text = desc;
        Trans[LabelNumbers].text = number;
    }

    /// <summary>Takes the place of the card's own: the panel has only its background to tap.</summary>
    protected override void OnInit() => Trans[bg].AddClickEx(FolderLoopItem, 0);
}
