/// <summary>One kind of soldier in the hospital, with how many are selected and what the cure of one takes.</summary>
public class MedicalTentItemValue
{
    public int Type { get; set; }
    public int Lv { get; set; }
    public int TotolNum { get; set; }
    public int SelectNum { get; set; }

    /// <summary>Already translated.</summary>
    public string Name { get; set; } = "";
    public string IconName { get; set; } = "";
    public int HealConFood { get; set; }
    public int HealConWood { get; set; }
    public int HealConIron { get; set; }
    public int HealconSilver { get; set; }
    public float HealConTime { get; set; }
    public int SortType { get; set; }

    public int CostIn(ItemBaseType resource) =>
        resource switch
        {
            ItemBaseType.Food => HealConFood,
            ItemBaseType.Wood => HealConWood,
            ItemBaseType.Iron => HealConIron,
            ItemBaseType.Silver => HealconSilver,
            _ => 0,
        };
}
