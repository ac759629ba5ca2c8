/*
 * Edits the titles of ranks 101 to 105 in five inputs and broadcasts them as one list. SetView
 * must run before a click on OK, since it collects the inputs that the click handler reads, fills
 * them and hooks their change events. From then on each change greys or frees the OK button.
 */
using Vornal.PB.Proto;

/// <summary>The titles of the five ranks, each of at least two characters, sent together.</summary>
public class UnionSetAppellationPopup : UIPopup
{
    public const string bgSprite = "bgSprite";
    public const string title = "bgSprite/title";
    public const string ok = "bgSprite/okBtn";
    public const string okBtnLabel = "bgSprite/okBtn/okBtnLabel";
    public const string attentionLabel = "bgSprite/attentionLabel";

    const int MinLength = 2;

    static readonly string[] Labels =
    [
        "bgSprite/R1Label",
        "bgSprite/R2Label",
        "bgSprite/R3Label",
        "bgSprite/R4Label",
        "bgSprite/R5Label",
    ];

    static readonly string[] Inputs =
    [
        "bgSprite/R1Input",
        "bgSprite/R2Input",
        "bgSprite/R3Input",
        "bgSprite/R4Input",
        "bgSprite/R5Input",
    ];

    /// <summary>
    /// Kept in the order of Inputs: the position of an input is what gives its rank id, both when
    /// filling and when sending.
    /// </summary>
    readonly List<TextInput> _listInput = [];
    readonly List<AttrKVString> _stringList = [];

    /// <summary>One input for each rank, whatever the map holds: a rank without a title shows its own name.</summary>
    public void SetView(IReadOnlyDictionary<int, string> currentAppellation)
    {
        AddList();
        // The input at position i belongs to rank 101 + i, so R3Input, at i = 2, reads key 103. A
        // missing key and an empty title both fall back to GetNormalGradeCall.
        for (var i = 0; i < _listInput.Count; i++)
            _listInput[i].Value = currentAppellation.GetValueOrDefault(101 + i) is { Length: > 0 } call
                ? call
                : UnionDataMgr.Instance.GetNormalGradeCall(101 + i);
        UIUtil.SetBtnGray(Trans[ok], true);
        if (_listInput.Count > 0)
            InputLimiting();
    }

    public void AddList()
    {
        // SetView may run again on an open popup; without the clearing, the list would grow to ten
        // inputs and yield ids up to 110.
        _listInput.Clear();
        _listInput.AddRange(Inputs.Select(path => Trans[path].input));
    }

    public void InputLimiting()
    {
        foreach (var input in _listInput)
            input.Changed = DefiniteLimiting;
    }

    /// <summary>
    /// One short title is enough to grey the button. Lengths are taken after trimming, as the
    /// mediator trims before sending: " a " counts as 1 and is too short.
    /// </summary>
    public void DefiniteLimiting() =>
        UIUtil.SetBtnGray(Trans[ok], _listInput.Any(input => input.Value.Trim().Length < MinLength));

    protected override void OnInit() => InitEvent();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var i = 0; i < Labels.Length; i++)
            Trans[Labels[i]].text = UIUtil.Format(
                "{0} {1}",
                "R" + ((i + 1).ToString(LanguageTag.CurrCultureInfo)),
                UIUtil.XLAT("Title")
            );
        Trans[title].text = UIUtil.XLAT("ModifyTitle", isBold: true);
        Trans[okBtnLabel].text = UIUtil.XLAT("Modify", isBold: true);
        Trans[attentionLabel].text = UIUtil.XLAT("NewNameNum");
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitEvent() =>
        Trans[ok].onClick = () =>
        {
            // The list is reused between clicks but its entries are new each time, so a listener
            // may change an entry without touching the inputs.
            _stringList.Clear();
            _stringList.AddRange(_listInput.Select((input, i) => new AttrKVString { id = 101 + i, str = input.Value }));
            Broadcast<List<AttrKVString>>(ok, _stringList);
        };
}
