/// <summary>The four offices of an alliance, each held by one member at most.</summary>
public enum UnionOfficerErrorCode
{
    None = 0,
    Mars = 201,
    Diplomatis = 202,
    Tutor = 203,
    Recruit = 204,
}
