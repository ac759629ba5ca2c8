/// <summary>One lord in the contacts: portrait, name, and the box that chooses the lord.</summary>
public class ContactsItem : LoopItem
{
    const string selectBox = "selectBox";
    const string icon = "head/icon";
    const string nameLabel = "nameLabel";

    public void SetSelectedState(bool select) => Trans[selectBox].toggle.Value = select;

    public override void InitView(int index)
    {
        if (ContactsMediator.Instance.Ldh.GetDataByIndex(index) is not { } contact)
            return;
        Trans[nameLabel].text = contact.name;
        Trans[icon].spriteName = contact.IconUrl;
        SetSelectedState(contact.IsSelected);
    }

    protected override void OnInitEvent()
    {
        // A tap on the row turns the box over as a tap on the box does.
        var box = Trans[selectBox];
        box.Event.IntervalTime = 0;
        box.onClick = () => ContactsMediator.Instance.Ldh.SetSelected(Index, box.toggle.Value);
        UITransEvent.Get(Node).onClick = () =>
        {
            box.toggle.Value = !box.toggle.Value;
            ContactsMediator.Instance.Ldh.SetSelected(Index, box.toggle.Value);
        };
    }
}
