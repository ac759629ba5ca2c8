/// <summary>The kinds of mail as the server once named them; no window reads it.</summary>
public enum MailType
{
    None = 0,
    Normal = 1,
    Alliance_cooper_res = 2,
    Alliance_invite = 3,
    PVP_battle_report = 4,
    PVP_be_spy_success = 5,
    PVP_be_spy_failer = 6,
    PVP_spy_success = 7,
    PVP_spy_failer = 8,
    gather_report = 9,
    Npc_battle_report = 10,
    PVE_battle_report = 11,
}
