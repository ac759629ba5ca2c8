/// <summary>Changes the alliance's abbreviation for gold: exactly three characters.</summary>
public class UnionSetShortNamePopup : UnionRenamePopup
{
    public const string newShortNameInput = "bg/newShortNameInput";
    public const string newShortName = "bg/newShortNameInput/newShortName";

    /// <summary>
    /// The mediator takes this as its upper bound too, so a change here moves both checks.
    /// </summary>
    public const int Length = 3;

    protected override string Input => newShortNameInput;
    protected override string Caption => newShortName;
    protected override (string Title, string Caption, string Attention, string Question) Keys =>
        (
            "ChangeUnionShortName",
            "NewAbbreviation",
            "NotGuildAbbreviationRepetition",
            "Ensure coast {0} coin change your alliance short name?"
        );
    protected override int Price => UnionProxy.Instance.GetChangeShortNameGold();
    /// <summary>
    /// Empty while the basic data has no info.
    /// </summary>
    protected override string Current => UnionDataMgr.Instance.BasicData.info?.short_name ?? "";

    /// <summary>
    /// Length counts UTF-16 units, so a symbol outside the basic plane counts as two and fits with
    /// just one letter beside it.
    /// </summary>
    protected override bool Fits(string text) => text.Length == Length;
}
