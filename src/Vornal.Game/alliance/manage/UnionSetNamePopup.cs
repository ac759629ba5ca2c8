/// <summary>Renames the alliance for gold: a name of 3 to 12 characters, the names that are sent.</summary>
public class UnionSetNamePopup : UnionRenamePopup
{
    public const string newNameInput = "bg/newNameInput";
    public const string newName = "bg/newNameInput/newName";

    /// <summary>
    /// The mediator checks against the same two bounds, so the button and the request agree on what
    /// a valid name is.
    /// </summary>
    public const int MinLength = 3;
    public const int MaxLength = 12;

    protected override string Input => newNameInput;
    protected override string Caption => newName;
    protected override (string Title, string Caption, string Attention, string Question) Keys =>
        ("ModifyUnionName", "NewName", "NotGuildNameRepetition", "Ensure coast {0} coin change your alliance name?");
    /// <summary>
    /// Read anew on each use: once for the price shown and again when the player clicks.
    /// </summary>
    protected override int Price => UnionProxy.Instance.GetChangeNameGold();
    protected override bool PlainPrice => true;
    /// <summary>
    /// Taken from the live data, so an emptied input gets the alliance's present name, not the one
    /// passed to SetView.
    /// </summary>
    protected override string Current => UnionDataMgr.Instance.BasicData.info?.name ?? "";

    protected override bool Fits(string text) => text.Length is >= MinLength and <= MaxLength;
}
