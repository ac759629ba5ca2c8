namespace Vornal.PB.Table;

/// <summary>How each kind of mail is shown.</summary>
public sealed class MessageGroupTable : TableBase<MessageGroupPB, MessageGroupData>
{
    public override void LoadTable(MessageGroupData data) => Init(data.messageGroupPB);

    protected override string GetKeyName() => nameof(MessageGroupPB.ContentType);
}
