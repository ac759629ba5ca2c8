/// <summary>Whether a portrait or a first name is a man's or a woman's.</summary>
public enum Sex
{
    Man = 1,
    Woman = 2,
}
