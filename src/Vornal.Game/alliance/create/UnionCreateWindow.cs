/// <summary>The name, abbreviation and declaration of a new alliance, and its price.</summary>
public class UnionCreateWindow : UIFullScreen
{
    /// <summary>
    /// Message names shared with UnionCreateMediator, which listens for them in AddEvent. The
    /// change messages go out as a field is edited, the call_back ones when it loses focus; each
    /// carries the field's text as a string, which the listeners' type must match.
    /// </summary>
    public const string full_name_change = "full_name_change";
    public const string full_name_call_back = "full_name_call_back";
    public const string abbr_change = "abbr_change";
    public const string abbr_call_back = "abbr_call_back";
    public const string announcement_change = "announcement_change";
    public const string commit = "commit";

    const string title = "bgSpr/Top/NameLabel";
    const string closeBtn = "bgSpr/Top/CloseButton";
    const string backBtn = "bgSpr/Top/BackButton";
    const string nameLbl = "bgSpr/nameLbl";
    const string nameInput = "bgSpr/nameLbl/nameInput";
    const string shortNameLbl = "bgSpr/shortNameLbl";
    const string shortNameInput = "bgSpr/shortNameLbl/shortNameInput";
    const string announceLbl = "bgSpr/announce/nameLbl";
    const string announceInput = "bgSpr/announce/announceInput";
    const string createBtn = "bgSpr/createBtn";
    const string createLbl = "bgSpr/createBtn/createLbl";
    const string consumeGoldLbl = "bgSpr/createBtn/consumeGoldSpr/consumeGoldLbl";

    /// <summary>
    /// Greying leaves the click handler attached, so this flag is what stops a tap from committing.
    /// </summary>
    bool createEnabled;

    TextInput Name => Trans[nameInput].input;

    TextInput ShortName => Trans[shortNameInput].input;

    TextInput Declaration => Trans[announceInput].input;

    /// <summary>
    /// The mediator writes the trimmed or shortened name back through this, as it does the
    /// abbreviation through the method below.
    /// </summary>
    public void UpdateNameView(string strName) => Name.Value = strName;

    public void UpdateShortNameView(string strShortName) => ShortName.Value = strShortName;

    /// <summary>1 takes taps; any other state greys the button.</summary>
    public void UpdateCreateBtn(int bState)
    {
        createEnabled = bState == 1;
        UIUtil.SetButtonGray(Trans[createBtn], !createEnabled);
    }

    protected override void OnInit()
    {
        Trans[title].text = UIUtil.XLAT("BuildGuild", isBold: true, isUpper: true);
        Trans[nameLbl].text = UIUtil.XLAT("AllianceName", isBold: true, isUpper: true);
        Trans[shortNameLbl].text = UIUtil.XLAT("AllianceShortName", isBold: true, isUpper: true);
        Trans[announceLbl].text = UIUtil.XLAT("Declaration", isBold: true, isUpper: true);
        Trans[createLbl].text = UIUtil.XLAT("Create", isBold: true, isUpper: true);
        Name.Placeholder = UIUtil.XLAT("LetterComposition");
        ShortName.Placeholder = UIUtil.XLAT("DigitalComposition");
        Declaration.Placeholder = UIUtil.XLAT("EnterManifesto");
        // The same proxy call supplies the price that the player is later asked to confirm.
        GoldPrice.Show(Trans[consumeGoldLbl], UnionProxy.Instance.GetCurConsumeGold(), plain: true);
        // The fields have confirmed nothing yet, so the button starts grey until the mediator has
        // accepted both name and abbreviation.
        UpdateCreateBtn(0);
    }

    /// <summary>Enter ends the editing, so a confirmation arrives once, as the field loses the keyboard.</summary>
    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        // Each handler reads the field when it fires, so the message carries the current text. The
        // window judges nothing itself: limits and corrections are the mediator's.
        Name.Changed = () => Broadcast(full_name_change, Name.Value);
        Name.FocusLost = () => Broadcast(full_name_call_back, Name.Value);
        ShortName.Changed = () => Broadcast(abbr_change, ShortName.Value);
        ShortName.FocusLost = () => Broadcast(abbr_call_back, ShortName.Value);
        // The declaration has no focus message: it need not pass a check to enable the button, and
        // its text is read at the commit.
        Declaration.Changed = () => Broadcast(announcement_change, Declaration.Value);
        Trans[createBtn].onClick = () =>
        {
            // The commit carries only the declaration, because the mediator already holds the
            // confirmed name and abbreviation.
            if (createEnabled)
                Broadcast(commit, Declaration.Value);
        };
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
