/*
 * Takes a new alliance from typed texts to a paid request. The window broadcasts each edit and
 * each loss of focus; the change handlers correct what is typed, and the call-back handlers store
 * what passes and set isName and isShortName, which together enable the create button. A commit
 * sends the texts with true as the first argument. When CREATE_UNION_RESP arrives, the price is
 * asked, and confirming sends the same stored texts again with false.
 */
using System.Text.RegularExpressions;

/// <summary>
/// Founds an alliance: checks the name and the abbreviation as they are typed, has the server test the three texts, and
/// founds it for gold once the player confirms the price.
/// </summary>
public partial class UnionCreateMediator()
    : WindowMediator<UnionCreateMediator, UnionCreateWindow>(GameDefine.UIPathDefine.UnionCreatePanel)
{
    public const int LongestName = 12;
    public const int ShortestName = 3;
    public const int ShortNameLength = 3;
    public const int LongestDeclaration = 299;

    /// <summary>A new alliance speaks the first language; its settings change that later.</summary>
    const int lang = 0;

    /// <summary>
    /// The flags judge the last confirmed text, while the strings keep the last one that passed.
    /// After a failed confirmation a string may hold an older value, and only the false flag keeps
    /// the button from sending it.
    /// </summary>
    bool isName;
    bool isShortName;
    string strName = "";
    string strShorName = "";
    string strDesc = "";

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_CREATE_WND] = _ => HandleShowUnionCreateWnd(),
            [UnionNotifyPublic.CREATE_UNION_RESP] = _ => HandleCreateUnionResp(),
        };

    /// <summary>
    /// A new window starts with nothing confirmed: what an earlier window confirmed would otherwise found the alliance
    /// with a name that this one does not show.
    /// </summary>
    void HandleShowUnionCreateWnd()
    {
        // A window already open keeps its texts, so the values confirmed from it must stay as
        // well.
        if (View != null)
            return;
        (isName, isShortName, strName, strShorName, strDesc) = (false, false, "", "", "");
        Open();
    }

    /// <summary>
    /// The request is built when the player confirms, from the fields that OnCommit's request used.
    /// </summary>
    void HandleCreateUnionResp() =>
        UnionPrice.Ask(
            UnionProxy.Instance.GetCurConsumeGold(),
            "ConfirmConsumption",
            () => UnionProxy.Instance.SendCreateUnionReq(false, lang, strName, strShorName, strDesc)
        );

    protected override void AddEvent(UnionCreateWindow window)
    {
        window.AddListener<string>(UnionCreateWindow.full_name_change, OnFullNameChange);
        window.AddListener<string>(UnionCreateWindow.full_name_call_back, OnFullNameCallBack);
        window.AddListener<string>(UnionCreateWindow.abbr_change, OnAbbrChange);
        window.AddListener<string>(UnionCreateWindow.abbr_call_back, OnAbbrCallBack);
        window.AddListener<string>(UnionCreateWindow.announcement_change, OnAnnouncementChange);
        window.AddListener<string>(UnionCreateWindow.commit, OnCommit);
        window.UpdateCreateBtn(0);
    }

    void OnFullNameChange(string text)
    {
        if (View == null || text.Trim().Length < LongestName)
            return;
        UIMgr.Instance.Toast(UIUtil.XLAT("GuildNameExceeds"));
        // A 15-character name without spaces is cut to its first 12.
        View.UpdateNameView(text[..Math.Min(LongestName, text.Length)]);
    }

    void OnFullNameCallBack(string text)
    {
        if (View == null)
            return;
        var trimmed = text.Trim();
        // The trimmed text goes back into the field, so that the name shown is the name stored.
        // Spaces do not count: "ab " trims to 2 characters and fails the minimum of 3.
        View.UpdateNameView(trimmed);
        isName = trimmed.Length >= ShortestName;
        if (isName)
            strName = trimmed;
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("GuildNameLess"));
        DetectToChangeButtonState();
    }

    /// <summary>
    /// The checks run from mildest to strictest character rule, then length: "ab " loses only its
    /// space, "a-b" or "a b" empties the field, and "abcd" is cut to "abc".
    /// </summary>
    void OnAbbrChange(string text)
    {
        if (View == null)
            return;
        var trimmed = text.Trim();
        if (trimmed.Length != text.Length)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("AbbreviationInput"));
            View.UpdateShortNameView(trimmed);
        }
        else if (!Letters().IsMatch(text))
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("AbbreviationInput"));
            View.UpdateShortNameView("");
        }
        else if (text.Length > ShortNameLength)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("AbbreviationComposition"));
            View.UpdateShortNameView(text[..ShortNameLength]);
        }
    }

    /// <summary>
    /// Only the length is tested here, as OnAbbrChange has already dealt with the characters during
    /// typing.
    /// </summary>
    void OnAbbrCallBack(string text)
    {
        isShortName = text.Length == ShortNameLength;
        if (isShortName)
            strShorName = text;
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("AbbreviationComposition"));
        DetectToChangeButtonState();
    }

    void OnAnnouncementChange(string text)
    {
        if (text.Length > LongestDeclaration)
            UIMgr.Instance.Toast(UIUtil.XLAT("CharacterLlimit"));
    }

    void OnCommit(string desc)
    {
        // Kept in a field because the request after the price is confirmed needs it again.
        strDesc = desc;
        UnionProxy.Instance.SendCreateUnionReq(true, lang, strName, strShorName, strDesc);
    }

    /// <summary>
    /// Both texts must have passed; the declaration has no say in it.
    /// </summary>
    void DetectToChangeButtonState() => View?.UpdateCreateBtn(isName && isShortName ? 1 : 0);

    /// <summary>
    /// The explicit ranges admit only unaccented Latin letters and the digits 0 to 9, which \w
    /// would not ensure in .NET.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9]+$")]
    private static partial Regex Letters();
}
