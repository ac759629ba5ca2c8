using Vornal.PB.Table;

/// <summary>
/// A level reached, as the lord's and the lion's prompts show it over the same layout: the level, what it adds, its
/// rewards, and a button that closes the prompt as a tap beside it does.
/// </summary>
public abstract class LevelUpPrompt : UIPopup
{
    protected const string Power = "bgTexture/container/powerSpr/powerLbl";
    protected const string PowerAdd = "bgTexture/container/powerSpr/powerLbl/powerAddLbl";
    protected const string AwardsTitle = "bgTexture/awards/fenGeSpr/awardsLbl";
    protected const string GetLabel = "bgTexture/getBtn/getLbl";

    const string Level = "bgTexture/container/dkSpr/magLbl";
    const string GetBtn = "bgTexture/getBtn";

    static readonly string[] awards =
    [
        "bgTexture/awards/grid/Item",
        "bgTexture/awards/grid/Item1",
        "bgTexture/awards/grid/Item2",
        "bgTexture/awards/grid/Item3",
        "bgTexture/awards/grid/Item4",
        "bgTexture/awards/grid/Item5",
    ];

    /// <summary>The level shown; closing asks for the next one if more have been reached since.</summary>
    public int showlevel { get; private set; }

    public void OnGetBtn() => OnMaskClick();

    protected void ShowLevel(int level)
    {
        showlevel = level;
        Trans[Level].text = level.ToString(LanguageTag.CurrCultureInfo);
    }

    /// <summary>The first entry of a level's rewards stands in front and is never shown.</summary>
    protected void ShowAwards(IReadOnlyList<KvField> rewards) => OnLineAwardItem.Fill(Trans, awards, rewards, skip: 1);

    protected override void OnInit() => Trans[GetBtn].onClick = OnGetBtn;

    protected override void OnPreClose() => Broadcast(PreClose);
}
