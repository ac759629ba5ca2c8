/// <summary>Kinds of notice under one title: the code of each, and the key of its label.</summary>
public sealed record NoticeGroup(string Title, params (int Code, string Label)[] Notices)
{
    /// <summary>
    /// The order matters: MsgInformSetWindow finds a group's node by its position here, so a group
    /// put in the middle moves all later ones to the next node. The code is what the record's
    /// msg_notification list holds while the notice is on, so a changed code no longer matches
    /// choices already stored. Codes must differ, or two rows would share one choice.
    /// </summary>
    public static readonly NoticeGroup[] All =
    [
        new("UpgradeAndTraining", (1000, "TrainingNotice")),
        new("Fightings", (2000, "ReconnaissanceNotice")),
        new("PostalMatter", (3000, "PersonalMailReminder")),
        new("Alliance", (4000, "UnionMailReminder")),
        new("EventReminder", (5000, "OpenTheReminder")),
        new("ResourceProduction", (6000, "ResourcesReminder")),
        new("AllianceChat", (7000, "OfficialChatReminder")),
        new(
            "RewardReminders",
            (8001, "UnionGiftReminder"),
            (8002, "OnlineGiftReminder"),
            (8003, "NewPlayerGiftReminder"),
            (8004, "FightingGiftReminder"),
            (8005, "MonthGiftReminder"),
            (8006, "DayGiftReminder"),
            (8007, "ActiveGiftReminder")
        ),
        new("TroopsReturn", (9000, "TroopsReturnReminder")),
        new("VipOrSvipStatus", (10000, "VipFailureReminder")),
        new(
            "NationalNews",
            (11001, "NewKingReminder"),
            (11002, "UnionCannonReminder"),
            (11003, "CrossServiceWinReminder")
        ),
    ];
}
