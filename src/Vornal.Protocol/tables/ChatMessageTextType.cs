/// <summary>What the text of a chat message holds.</summary>
public enum ChatMessageTextType
{
    Text = 101,
    SharePos = 110,

    /// <summary>A report mail, encoded and written in Base64.</summary>
    ShareMail = 111,
}
