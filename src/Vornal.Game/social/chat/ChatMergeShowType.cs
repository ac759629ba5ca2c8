/// <summary>How a chat text is laid out: cut to one line, or in full.</summary>
public enum ChatMergeShowType
{
    Brief = 1,
    ChatMain = 2,
}
