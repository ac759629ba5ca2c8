/// <summary>What the button of an alliance gift's row does; a row not yet filled does nothing.</summary>
public enum UnionGiftState
{
    None = 0,
    Receive = 1,
    Check = 2,
}
