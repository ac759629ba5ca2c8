/// <summary>A letter from another lord: who wrote it, when, and what, with a button that answers it.</summary>
public class MailPlayerDialogWindow : MailSecondaryWindowBase
{
    public const string replyBtn = "CtrlNode/replyBtn";

    const string headIcon = content + "/sender/head/icon";
    const string nameLabel = content + "/sender/nameLabel";
    const string levelLabel = content + "/sender/levelLabel";
    const string letter = content + "/letter";
    const string contentLabel = letter + "/contentLabel";

    /// <summary>The paper's height for a letter of three lines or fewer, and the room that it keeps above and below the words.</summary>
    public const float ShortestLetter = 180;
    const float LetterMargin = 22;

    /// <summary>A lord's letter is never deleted here, only from the list.</summary>
    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        Trans[deleteBtn].activeSelf = false;
        SetTitleName(titleLabel, "PlayerMail");
        var mail = vo.mail;
        Trans[nameLabel].text = mail?.from_user ?? "";
        Trans[contentLabel].text = mail?.content?.str_info ?? "";
        var paper = Trans[letter].widget;
        var words = Trans[contentLabel].label;
        paper.SetSize(new(paper.Width, Math.Max(ShortestLetter, words.Height + 2 * LetterMargin)));
        // The paper grows about its middle: the words keep to its top.
        words.Anchors = new Anchors(Top: new Anchor(paper.Node, 1, -LetterMargin));
        Trans[headIcon].spriteName = MailMgr.GetHeroIcon(mail?.from_user_icon ?? 0);
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[replyBtn].onClick = () => Broadcast(replyBtn);
    }

    protected override void OnFirstFrame() => Trans[levelLabel].text = "";
}
