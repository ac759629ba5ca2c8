/// <summary>Where an alliance technology stands; only the server moves it on from <see cref="NotOpen"/>.</summary>
public enum UnionTechState
{
    NotOpen = 0,
    Normal = 1,
    ToUpgrade = 2,
    InUpgrade = 3,
    FullLevel = 4,
}
