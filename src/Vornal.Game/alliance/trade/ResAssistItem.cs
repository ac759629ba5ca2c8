/// <summary>A resource's icon and an amount.</summary>
public class ResAssistItem : LoopItem
{
    public void InitInfo(string icon, int num)
    {
        Trans["Icon"].spriteName = icon;
        UpdateNum(num);
    }

    public void UpdateNum(int num) => Trans["Num"].text = DataUtil.NumberFormatShort(num, "n1");
}
