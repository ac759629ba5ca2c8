/// <summary>The game's languages. A member's name is also the stored form of the player's choice.</summary>
public enum LanguageType
{
    None = 0,
    Chinese = 1,
    English = 2,
    TraditionalChinese = 3,
    Turkish = 4,
}
