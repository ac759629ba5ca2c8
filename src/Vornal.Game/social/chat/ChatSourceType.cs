/// <summary>Who produced a chat record.</summary>
public enum ChatSourceType
{
    Player = 1,
    System = 2,
    Union = 3,
    Local = 4,
}
