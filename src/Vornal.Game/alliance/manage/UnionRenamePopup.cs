/// <summary>
/// Changes one of the alliance's names for gold, after the player confirms the price: its name or its three-letter tag.
/// Both popups are one layout, whose input and caption each names as it likes; what the text must be, what it costs
/// and the words around it are the popup's own.
/// </summary>
public abstract class UnionRenamePopup : UIPopup
{
    public const string bg = "bg";
    public const string title = "bg/title";
    public const string okBtn = "bg/okBtn";
    public const string okBtnLabel = "bg/okBtn/okBtnLabel";
    public const string goldSprite = "bg/okBtn/goldSprite";
    public const string goldNumber = "bg/okBtn/goldSprite/goldNumber";
    public const string attentionLabel = "bg/attentionLabel";

    /// <summary>The path of the input.</summary>
    protected abstract string Input { get; }

    /// <summary>The path of the input's caption.</summary>
    protected abstract string Caption { get; }

    /// <summary>The text keys of the title, the caption, the note below the input and the question before paying.</summary>
    protected abstract (string Title, string Caption, string Attention, string Question) Keys { get; }

    protected abstract int Price { get; }

    /// <summary>Whether the price reads in plain digits, where it is grouped otherwise.</summary>
    protected virtual bool PlainPrice => false;

    /// <summary>What the alliance is called now, which an emptied input gets back.</summary>
    protected abstract string Current { get; }

    /// <summary>Whether a cleaned text may be sent.</summary>
    protected abstract bool Fits(string text);

    public void SetView(string current)
    {
        Trans[Input].input.Value = current;
        GoldPrice.Show(Trans[goldNumber], Price, PlainPrice);
        UIUtil.SetBtnGray(Trans[okBtn], true);
    }

    public void OkBtnChange()
    {
        var input = Trans[Input].input;
        input.Value = UnionTextRules.CleanName(input.Value);
        UIUtil.SetBtnGray(Trans[okBtn], !Fits(input.Value));
    }

    public void OnInputOutFocus()
    {
        if (Trans[Input].input.Value == "")
            Trans[Input].input.Value = Current;
    }

    protected override void OnInit()
    {
        var input = Trans[Input].input;
        input.Changed = OkBtnChange;
        input.FocusLost = OnInputOutFocus;
        Trans[okBtn].onClick = () => UnionPrice.Ask(Price, Keys.Question, () => Broadcast(okBtn, input.Value));
        UIUtil.SetBtnGray(Trans[okBtn], true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT(Keys.Title, isBold: true);
        Trans[Caption].text = UIUtil.XLAT(Keys.Caption);
        Trans[okBtnLabel].text = UIUtil.XLAT("Modify", isBold: true);
        Trans[attentionLabel].text = UIUtil.XLAT(Keys.Attention);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
