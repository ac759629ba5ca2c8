/*
 * Draws an alliance's details from plain values and reports taps, without holding the record or
 * deciding anything about it. UnionInformationMediator calls InitView, InitApplyForJoinLbl,
 * GrayApplyForJoinBtn and ShowPrivateChat once a reply is in. The apply and private chat buttons
 * only broadcast an event, which the mediator turns into a request or a mail.
 */
using Vornal.Widgets;

/// <summary>One alliance as an outsider sees it: names, flag, language, power, members, leader and declaration.</summary>
public class UnionInformationWindow : UIFullScreen
{
    /// <summary>
    /// The mediator listens for these same constants, so a new button needs both a broadcast in
    /// OnInitEvent and a listener in the mediator's AddEvent.
    /// </summary>
    public const string private_chat = "private_chat";
    public const string apply_for_join = "apply_for_join";

    const string closeBtn = "bgTex/Top/CloseButton";
    const string BackButton = "bgTex/Top/BackButton";
    const string NameLabel = "bgTex/Top/NameLabel";
    const string nameLbl = "bgTex/bodyBgSpr/nameSpr/nameLbl";
    const string iconSpr = "bgTex/bodyBgSpr/iconSpr";
    const string languageSpr = "bgTex/bodyBgSpr/languageSpr";
    const string powerLbl = "bgTex/bodyBgSpr/powerLbl";
    const string peopleNumLbl = "bgTex/bodyBgSpr/peopleSpr/peopleBgSpr/peopleNumLbl";
    const string bossNameLbl = "bgTex/bodyBgSpr/peopleSpr/bossNameSpr/bossNameLbl";
    const string privateChatBtn = "bgTex/bodyBgSpr/peopleSpr/bossNameSpr/privateChatBtn";
    const string mainfestoLbl = "bgTex/bodyBgSpr/manifestoSpr/mainfestoLbl";
    const string seal = "bgTex/bodyBgSpr/manifestoSpr/seal";
    const string applyForJoinBtn = "bgTex/applyForJoinBtn";
    const string applyForJoinLbl = "bgTex/applyForJoinBtn/applyForJoinLbl";

    public void InitView(
        string name,
        string shortName,
        string icon,
        string language,
        long power,
        int memberNum,
        int maxNum,
        string bossName,
        string mainfestolbl
    )
    {
        // Only the name is escaped, not the bold tags around it, so brackets that a player put
        // into a name are shown as text and not read as markup.
        Trans[nameLbl].text = $"[B]{Markup.Escape(DataUtil.TaggedName(shortName, name))}[-]";
        Trans[iconSpr].spriteName = icon;
        Trans[languageSpr].spriteName = language;
        Trans[powerLbl].text = DataUtil.NumberFormat(power);
        Trans[peopleNumLbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{memberNum}/{maxNum}");
        Trans[bossNameLbl].text = $"[B]{Markup.Escape(bossName)}[-]";
        Trans[mainfestoLbl].text = mainfestolbl;
        // Runs after the declaration's text is set, because the seal depends on how tall that text
        // prints.
        ShowSeal();
    }

    /// <summary>A declaration that leaves the foot of its box free is sealed there with the alliance's arms.</summary>
    void ShowSeal()
    {
        var declaration = Trans[mainfestoLbl].label;
        var arms = Trans[seal].gameObject.Require<Element>();
        // The printed text, the arms and a gap of 24 must fit in the label's height. With a height
        // of 200 and arms of 60, a text 100 tall needs 184 and is sealed; one 120 tall needs 204
        // and is not.
        arms.Node.Active = declaration.PrintedSize.Y + arms.Height + 24 <= declaration.Height;
    }

    /// <summary>1 "Application", 2 "Join", 3 "AlreadyApplied"; any other index leaves the caption.</summary>
    public void InitApplyForJoinLbl(int index)
    {
        var key = index switch
        {
            UnionInformationMediator.Application => "Application",
            UnionInformationMediator.Join => "Join",
            UnionInformationMediator.AlreadyApplied => "AlreadyApplied",
            _ => null,
        };
        // The null key of an unknown index stops here, before it can reach the translation lookup.
        if (key != null)
            Trans[applyForJoinLbl].text = UIUtil.XLAT(key, isBold: true, isUpper: true);
    }

    public void GrayApplyForJoinBtn(bool gray = true) => UIUtil.SetButtonGray(Trans[applyForJoinBtn], gray);

    public void GrayPrivateChatBtn() => UIUtil.SetButtonGray(Trans[privateChatBtn], true);

    /// <summary>The button that writes to the leader, hidden for the leader.</summary>
    public void ShowPrivateChat(bool shown) => Trans[privateChatBtn].activeSelf = shown;

    protected override void OnInit() => SetTitleName(NameLabel, "AllianceInformation");

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[BackButton].onClick = OnBackBtnClick;
        // The event carries no alliance id; the mediator supplies the one it asked for.
        Trans[applyForJoinBtn].onClick = () => Broadcast(apply_for_join);
        Trans[privateChatBtn].onClick = () => Broadcast(private_chat);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
