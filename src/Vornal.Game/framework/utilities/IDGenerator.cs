/// <summary>Hands out consecutive ids from 0.</summary>
public class IDGenerator : Singleton<IDGenerator>
{
    uint id;

    public uint NewID() => unchecked(id++);

    public void Reset() => id = 0;
}
