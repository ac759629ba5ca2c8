/// <summary>The permissions of the permission table, which a member holds only as the server lists them.</summary>
public enum Permission
{
    ChangeFlag = 101,
    ChangeName = 102,
    RankTitles = 103,
    Expel = 104,
    Invite = 105,
    Approve = 106,
    EditDeclaration = 107,
    EditAnnouncement = 108,
    ChangeLanguage = 109,
    RestockShop = 110,
    UpgradeResearch = 111,
    SetRecruitment = 112,
    LeaveAlliance = 113,
    PlaceBuildings = 115,
    ChangeShortName = 118,
    EditPermissions = 119,
    DismantleSuperMine = 122,
    RepatriateGarrision = 123,
}
