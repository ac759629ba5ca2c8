/*
 * Numbers the reasons for which the alliance handlers refuse a request, passed to Require or
 * thrown in a Refusal, running without gaps from 1460 to 1475.
 */
namespace Vornal.LocalServer;

/// <summary>Why an alliance's request is refused.</summary>
public enum AllianceError
{
    NotAMember = 1460,
    AlreadyAMember = 1461,
    NoSuchAlliance = 1462,
    AllianceFull = 1463,
    ConditionsUnmet = 1464,
    NotPermitted = 1465,
    NotBelowYou = 1466,
    RankFull = 1467,
    LeaderMustHandOver = 1468,
    NameInvalid = 1469,
    NotInvited = 1470,
    NotApplying = 1471,
    OfficeTaken = 1472,
    NotR4 = 1473,
    NameTaken = 1474,
    ShortNameTaken = 1475,
}
