/// <summary>
/// An alliance text that a settings popup shows locked: Edit unlocks the input and gives it the keyboard, and Save is
/// live only while the text is one that will be sent. The declaration and the announcement are edited this way.
/// </summary>
public sealed class UnionLockedText(UITransform input, UITransform save, UITransform edit, int maxLength)
{
    /// <summary>Ties the buttons and the input together, locked; Save hands the input's text to <paramref name="onSave"/>.</summary>
    public void Wire(Action<string> onSave)
    {
        save.onClick = () => onSave(input.input.Value);
        edit.onClick = () =>
        {
            Unlock(true);
            input.input.Focus();
        };
        input.inputOnChange = RefreshSave;
        UIUtil.SetBtnGray(save, true);
    }

    /// <summary>An unlocked input can be tapped and edited; a locked one leaves Save grey.</summary>
    public void Unlock(bool able)
    {
        input.boxcollider.Enabled = able;
        if (able)
            RefreshSave();
        else
            UIUtil.SetBtnGray(save, true);
    }

    /// <summary>Save takes only a text that will be sent: not empty, and not too long, once trimmed.</summary>
    public void RefreshSave() => UIUtil.SetBtnGray(save, !UnionTextRules.CanSend(input.input.Value, maxLength));
}
