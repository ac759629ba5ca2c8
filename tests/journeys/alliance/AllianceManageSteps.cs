using Vornal.LocalServer;

namespace Vornal.Journeys;

/// <summary>Steps through the windows that run an alliance.</summary>
public static class AllianceManageSteps
{
    /// <summary>Opens the alliance from the main screen.</summary>
    public static Journey OpenAlliance(this Journey game) =>
        game.Has("UnionMain Panel") ? game : game.Tap("UnionBtn").WaitFor("UnionMain Panel");

    /// <summary>Taps Members in the alliance's main window.</summary>
    public static Journey OpenMembers(this Journey game) =>
        game.OpenAlliance().Tap("UnionMain Panel/unionMember").WaitFor("UnionMember Panel");

    /// <summary>Taps Manage in the alliance's main window.</summary>
    public static Journey OpenManagement(this Journey game) =>
        game.OpenAlliance().Tap("UnionMain Panel/unionManage").WaitFor("UnionManage Panel");

    /// <summary>Taps a member's button in the members list, scrolling to the member first.</summary>
    public static Journey TapMember(this Journey game, string name) =>
        game.ScrollToText(name, "UnionMember Panel/scrollView").Tap("memberSetBtn", within: game.Row("Item", name));

    /// <summary>Taps beside the popup in front, on its backdrop.</summary>
    public static Journey Dismiss(this Journey game) => game.TapScreen(new(360, 1236));

    /// <summary>Confirms the message box in front.</summary>
    public static Journey ConfirmBox(this Journey game) => game.Tap("BtnConfirm");

    /// <summary>The name of the first member of a rank, on the server.</summary>
    public static string MemberOfRank(this Journey game, int grade) =>
        game.OnServer(player =>
            player
                .Alliance()!
                .Members.Where(member => member.Grade == grade && member.PlayerId != player.Id)
                .Select(member => player.Realm.Player(member.PlayerId).Get<Lord>().Name)
                .First()
        );

    /// <summary>The rank of a member on the server, by name; 0 for one who is no member.</summary>
    public static int RankOf(this Journey game, string name) =>
        game.OnServer(player =>
            player
                .Alliance()!
                .Members.Where(member => player.Realm.Player(member.PlayerId).Get<Lord>().Name == name)
                .Select(member => member.Grade)
                .FirstOrDefault()
        );
}
