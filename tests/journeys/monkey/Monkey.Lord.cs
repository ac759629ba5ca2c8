using System.Globalization;
using Vornal.Map;

namespace Vornal.Journeys;

// Errands of the lord's own that chance alone does not get to the end of: moving the castle, using an active skill,
// combining items and talking in the chat's two channels.
public sealed partial class Monkey
{
    const string ChatWindow = "ChatMain Panel";

    /// <summary>A free site for the castle near home, on the map.</summary>
    const int FreeSite = -4;

    /// <summary>A cell of the bag that holds one of the errand's items, or else one of the bag's tabs.</summary>
    const string BagCell = "bag cell";

    const int RandomTeleport = 1102028;

    /// <summary>The scroll that renames the lord.</summary>
    public const int NameScroll = 1103042;

    /// <summary>The charter that unlocks the gold mine.</summary>
    public const int MineCharter = 1103052;

    /// <summary>
    /// A recipe of the forge's open tab whose card says nothing of missing materials or levels; while none shows,
    /// another tab is tried.
    /// </summary>
    const string ForgeableRecipe = "forgeable recipe";

    /// <summary>
    /// A building of the city whose upgrade is under way, which its details may cancel; while none is, one that may
    /// be upgraded, whose ring offers the upgrade before its details.
    /// </summary>
    const string Upgrading = "upgrading";

    /// <summary>The fragments of which deeds and shields are made.</summary>
    static readonly int[] Materials = [1103061, 1103062];

    static readonly string[] ChatLines =
    [
        "Hello",
        "Meet me at X:12 Y:345",
        "ılık 雨, 你好",
        "[b]{0}[-] <i>",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    /// <summary>
    /// The controls that lead to each errand's end, the last step first, as the alliance's errands have them; a way
    /// may begin at a building of the city ("building:"), and a step marked "once:" is taken once an errand.
    /// </summary>
    static readonly (string Errand, string[] Way)[] LordErrands =
    [
        (
            "move the castle",
            ["BtnConfirm", "Place Panel/ButtonMoveCity", "Place Panel/ButtonMoveCityGold", "text:Button13"]
        ),
        ("teleport at random", ["BtnConfirm", "BagItemTips2/useBtn", BagCell, "MainUI Panel/ItemsBtn"]),
        (
            "use a skill",
            ["InitiativeSkill Panel/UseButton", "component:InitiativeSkillItem", "MainUI Panel/InitiativeSkillButton"]
        ),
        ("combine items", ["composeBtn", "BagItemTips2/useBtn", BagCell, "MainUI Panel/ItemsBtn"]),
        (
            "rename the lord",
            [
                "BtnConfirm",
                "type:LordChangeName Panel/ChangeNameInput=Lord{0}",
                "LordChangeName Panel/ConfirmBtn",
                "BagItemTips2/useBtn",
                BagCell,
                "MainUI Panel/ItemsBtn",
            ]
        ),
        ("use a wishing stone", ["BagUseItem Panel/useBtn", "BagItemTips2/useBtn", BagCell, "MainUI Panel/ItemsBtn"]),
        (
            "found an alliance",
            [
                "BtnConfirm",
                "type:UnionCreate Panel/nameInput=Oakhold {0}",
                "type:UnionCreate Panel/shortNameInput=O{0}",
                "UnionCreate Panel/createBtn",
                "UnionSearch Panel/CreateBtn",
                "MainUI Panel/UnionBtn",
            ]
        ),
        (
            "research",
            [
                "TechToResearch Popup/researchBtn",
                "component:TechTreeSlotCircle",
                "component:TechMainSlotCircle",
                "text:RingResearch",
                $"building:{BuildType.University}",
            ]
        ),
        (
            "heal",
            [
                "MedicalTent Panel/ButtonHeal",
                "once:MedicalTent Panel/ButtonAll",
                "text:RingHeal",
                $"building:{BuildType.Hospital}",
            ]
        ),
        (
            "forge",
            [
                "ForgeDependencyWindow Panel/BtnForging",
                ForgeableRecipe,
                "component:ForgeItem",
                "BtnToMakeNew",
                "text:RingForge",
                $"building:{BuildType.Smithy}",
            ]
        ),
        (
            "cancel an upgrade",
            [
                "CancelUpgrade Panel/ConfirmButton",
                "BuildDetail Panel/Buttons/ActionButton",
                "BuildUpgrade Panel/ConfirmButton",
                "text:RingUpgrade",
                "text:RingDetails",
                $"building:{Upgrading}",
            ]
        ),
        (
            "open a talent group",
            [
                "BtnConfirm",
                "LordTalent Panel/ActiveButton",
                "any:LordTalent Panel/TalentGroup2|TalentGroup3",
                "LordDetail Panel/SkillBtn",
                "MainUI Panel/HeadBtn",
            ]
        ),
        (
            "unlock a building",
            [
                "BuildUnLock Panel/UseButton",
                "ShopBuyItem Panel/BuyButton",
                "BuildUnLock Panel/BuyButton",
                $"building:{BuildType.GoldMine}",
            ]
        ),
        (
            "raise a lion's skill",
            [
                "LionSkillUpgrade Popup/upgradeBtn",
                "component:LionSkillCell",
                "LionMain Panel/skillBtn",
                "text:RingLion",
                $"building:{BuildType.LionThrone}",
            ]
        ),
    ];

    /// <summary>The steps marked "once:" that this errand has taken.</summary>
    readonly HashSet<string> stepsTaken = [];

    /// <summary>Goes one of the lord's own errands, or talks in the chat.</summary>
    void Manage()
    {
        if (!SceneMgr.Instance.IsGameScene() || !IsConnected)
            return;
        if (OneIn(LordErrands.Length + 1))
        {
            Chat();
            return;
        }
        var (errand, way) = Pick(LordErrands);
        if (errand == "found an alliance" && UserDataMgr.Instance.UnionID != 0)
            return;
        GoOnLordErrand(errand, way);
    }

    void GoOnLordErrand(string errand, string[] way)
    {
        outing.Note($"go to {errand}");
        outing.Errands.Add(errand);
        LeaveWindows();
        bagScrolls = 0;
        stepsTaken.Clear();
        for (var step = 0; step < 3 * StepsOfAnErrand && ManageStep(errand, way); step++)
            game.Rest();
        // How often a founding gets through, among the errands that the report counts, and how often the price stops it.
        if (errand != "found an alliance")
            return;
        if (UserDataMgr.Instance.UnionID != 0)
            outing.Errands.Add("an alliance founded");
        else if (UnionProxy.Instance.GetCurGold() < UnionProxy.Instance.GetCurConsumeGold())
            outing.Errands.Add("a founding short of gold");
    }

    bool ManageStep(string errand, string[] way)
    {
        var controls = Control.InWindows();
        int[] items = errand switch
        {
            "combine items" => Materials,
            "rename the lord" => [NameScroll],
            "use a wishing stone" => [(int)ItemBaseType.WishTreeProp],
            _ => [RandomTeleport],
        };
        foreach (var name in way)
        {
            if (name.StartsWith("building:", StringComparison.Ordinal))
                return IsAtMainScreen
                    && (
                        name == $"building:{Upgrading}"
                            ? GoToUpgrade()
                            : GoToBuilding(Enum.Parse<BuildType>(name["building:".Length..]))
                    );
            var scrolled = false;
            if (
                name == BagCell
                    ? FindInBag(controls, items, ref scrolled) is { } cell && Tapped(cell)
                    : TakeStep(controls, [name])
            )
                return true;
            if (scrolled)
                return true;
        }
        if (errand != "move the castle" || !IsAtMainScreen)
            return false;
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
        {
            Travel();
            game.WaitForScene(SceneType.Map);
        }
        VisitTile(FreeSite);
        return true;
    }

    bool Tapped(Control control)
    {
        Tap(control);
        return true;
    }

    /// <summary>
    /// Taps the first of the way's controls that it finds, each step marked "once:" once an errand. A step "type:"
    /// writes its text, with a number of the seed's in place of "{0}", into the field once an errand.
    /// </summary>
    bool TakeStep(List<Control> controls, IEnumerable<string> way)
    {
        foreach (var name in way)
        {
            var (once, typed) = (
                name.StartsWith("once:", StringComparison.Ordinal),
                name.StartsWith("type:", StringComparison.Ordinal)
            );
            var path = once || typed ? name[5..] : name;
            var text = "";
            if (typed)
                (path, text) = (
                    path[..path.IndexOf('=')],
                    string.Format(CultureInfo.InvariantCulture, path[(path.IndexOf('=') + 1)..], random.Next(10, 100))
                );
            if ((once || typed) && stepsTaken.Contains(name) || Find(controls, path) is not { } next)
                continue;
            if (once || typed)
                stepsTaken.Add(name);
            if (!typed)
            {
                Tap(next);
                return true;
            }
            // Enter ends the editing, as a player's does, so that the window takes the text as written.
            outing.Note($"write \"{text}\" into {next.Node.Path}");
            game.Flick(next.Point);
            Press(Key.A, KeyModifiers.Control);
            Input.Current.Type(text);
            Press(Key.Enter, KeyModifiers.None);
            game.Frames();
            return true;
        }
        return false;
    }

    bool GoToUpgrade()
    {
        if (GoToBuilding(each => each is { State: CityState.Upgrade, Level: > 0 }))
            return true;
        var idle = CityMgr
            .GetAllEntity()
            .Select(each => each.EntityVO)
            .Where(each => each is { State: CityState.Normal, Level: > 0, NextLvData: not null })
            .ToList();
        return idle.Count > 0 && Pick(idle) is var chosen && GoToBuilding(each => each == chosen);
    }

    /// <summary>Goes back to the city if need be, and taps a building of the kind, if the city has one.</summary>
    bool GoToBuilding(BuildType type) => GoToBuilding(each => each.Type == type);

    /// <summary>Goes back to the city if need be, and taps the first building that fits, if the city has one.</summary>
    bool GoToBuilding(Func<CityEntityVO, bool> fits)
    {
        if (SceneMgr.Instance.CurrSceneType == SceneType.Map)
        {
            Travel();
            game.WaitForScene(SceneType.City);
        }
        if (CityMgr.GetAllEntity().Find(each => fits(each.EntityVO))?.Model is not { } building)
            return false;
        outing.Note($"look for {building.Path}");
        PanTo(building);
        if (Control.InScene().Find(control => control.Node == building) is not { } reached)
            return false;
        Tap(reached);
        game.Frames(2, Stride);
        return true;
    }

    /// <summary>How far the open tab of the bag has been scrolled on in this errand.</summary>
    int bagScrolls;

    /// <summary>
    /// A cell with one of the items. While none shows, the open tab is scrolled on a few times, as a long list hides
    /// what lies below, and then another tab is opened.
    /// </summary>
    Control? FindInBag(List<Control> controls, int[] items, ref bool scrolled)
    {
        if (
            controls.Find(control => control.Node.Get<BlockView>() is { } cell && items.Contains(cell.itemId)) is
            { } found
        )
            return found;
        if (
            bagScrolls < 3
            && controls.Find(control =>
                control.Node.Get<BlockView>() != null && control.Node.GetInParents<BagWindow>() != null
            )
                is { } shown
            && shown.Node.GetInParents<ScrollView>() is { } list
        )
        {
            var rect = WidgetRoot.Current!.ScreenRectOf(list.Node);
            outing.Note("scroll the bag on");
            (scrolled, bagScrolls) = (true, bagScrolls + 1);
            // Points on the screen count upwards: a finger that moves up shows what lies below.
            Drag(rect.Center - new Vector2(0, rect.Height / 3), rect.Center + new Vector2(0, rect.Height / 3), false);
            return null;
        }
        var tabs = controls.FindAll(control =>
            control.Node.Name.StartsWith("tab_", StringComparison.Ordinal)
            && control.Node.GetInParents<BagWindow>() != null
            && control.Node.Get<Toggle>() is not { Value: true }
        );
        bagScrolls = 0;
        return tabs.Count > 0 ? Pick(tabs) : null;
    }

    /// <summary>
    /// Opens the chat, picks the kingdom's channel or the alliance's, writes a line and sends it, and now and then has
    /// a line translated.
    /// </summary>
    void Chat()
    {
        outing.Note("talk in the chat");
        outing.Errands.Add("chat");
        LeaveWindows();
        if (!TapTowards(controls => controls.Find(control => IsAt(control.Node, "MainUI Panel/Chat"))))
            return;
        var channel = OneIn(2) ? "tab1" : "tab2";
        outing.Errands.Add(channel == "tab1" ? "chat in the kingdom" : "chat in the alliance");
        if (!TapTowards(controls => controls.Find(control => IsAt(control.Node, $"{ChatWindow}/{channel}"))))
            return;
        if (OneIn(3))
            TapTowards(controls => controls.Find(control => control.Node.Name == "translateBtn"));
        if (Control.InWindows().Find(control => IsAt(control.Node, $"{ChatWindow}/input")) is not { } input)
            return;
        var line = Pick(ChatLines);
        outing.Note($"write \"{line}\"");
        game.Flick(input.Point);
        Press(Key.A, KeyModifiers.Control);
        Input.Current.Type(line);
        game.Frames();
        TapTowards(controls =>
            controls.Find(control => IsAt(control.Node, $"{ChatWindow}/sendBtn") && control.HasHandler)
        );
    }
}
