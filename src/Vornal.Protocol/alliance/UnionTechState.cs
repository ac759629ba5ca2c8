/// <summary>Where an alliance technology stands, as the server sends it; the client starts each at <see cref="NotOpen"/>.</summary>
public enum UnionTechState
{
    NotOpen = 0,
    Normal = 1,
    ToUpgrade = 2,
    InUpgrade = 3,
    FullLevel = 4,
}
