/// <summary>
/// The chat's own view of the newest record, which reads it and shows nothing: the main screen's line shows the record
/// in its place. No asset bears it and nothing opens it.
/// </summary>
public class ChatBriefView : UIBase
{
    public (string Name, string Text) Shown { get; private set; } = ("", "");

    public void RefreshView(ChatVO data) => Shown = (data.packData.name, data.packData.message);
}
