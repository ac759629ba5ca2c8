namespace Vornal.Journeys;

// Errands for the alliance: what a member does for the others, which chance alone seldom gets to the end of.
public sealed partial class Monkey
{
    const int StepsOfAnErrand = 6;

    /// <summary>
    /// The controls that lead to an errand's end, the last step first: a step taps the first of them that it can
    /// reach. A path may skip levels, as a journey's does; "text:" stands for a caption's key.
    /// </summary>
    static readonly (string Errand, string[] Way)[] Errands =
    [
        (
            "donate",
            [
                "GoldCoinAcce Panel/ButtonTrainAcce",
                "donateBtn",
                "upgradeBtn",
                OpenTechnology,
                "UnionMain Panel/unionContribution",
                "UnionBtn",
            ]
        ),
        ("buy", ["UnionBuyItem Popup/buyBtn", "BuyButton", ShopTab, "UnionMain Panel/unionShop", "UnionBtn"]),
        ("help", ["UnionHelp Panel/allHelpBtn", "helpBtn", "UnionMain Panel/unionHelp", "UnionBtn"]),
        ("reinforce", ["March Panel/ButtonStartMarch", "SoldierAid Panel/ButtonDispatch", "text:Button21"]),
        ("rally", ["March Panel/ButtonStartMarch", "MassSetTime Panel/btn", "text:Button6"]),
        (
            "join a rally",
            [
                "March Panel/ButtonStartMarch",
                "MassDetail Panel/addBtn",
                "Mass Panel/joinBtn",
                "UnionMain Panel/unionWar",
                "UnionBtn",
            ]
        ),
        (
            "manage",
            [
                "once:EditButton",
                "once:newNameInput",
                "once:newShortNameInput",
                "once:declarationInput",
                "once:announcementInput",
                "once:input_1",
                "once:R1Input",
                "once:UnionSetFlagPopup/rightBtn",
                "any:UnionSetLanguagePopup/item*",
                "any:UnionApproveMember Panel/receiveBtn|refuseBtn",
                "any:UnionManageInviteWnd/btn",
                "okBtn",
                "saveButton",
                "saveBtn",
                "confirmBtn",
                "any:UnionManage Panel/item*",
                "UnionMain Panel/unionManage",
                "UnionBtn",
            ]
        ),
        (
            "rank a member",
            [
                "BtnConfirm",
                "any:UnionNormalGrade Panel/transferLeaderBtn|deputyLeaderBtn|elderBtn|eliteBtn|memberBtn",
                "UnionMemberSet Panel/normalPermissionBtn",
                "any:UnionMember Panel/memberSetBtn",
                "UnionMain Panel/unionMember",
                "UnionBtn",
            ]
        ),
        (
            "appoint an officer",
            [
                "BtnConfirm",
                "UnionSpecialGrade Panel/affirmBtn",
                "any:UnionSpecialGrade Panel/selectBtn",
                "any:UnionMember Panel/marsBtn|diplomatisBtn|tutorBtn|recruitBtn",
                "UnionMain Panel/unionMember",
                "UnionBtn",
            ]
        ),
        ("write to all", ["sendBtn", "once:contentInput", "UnionMain Panel/unionAllMail", "UnionBtn"]),
        ("send a garrison home", ["any:UnionBuildLook Panel/recallBtn", "text:Button15"]),
    ];

    /// <summary>A node of the technology tree that takes donations or waits for its upgrade.</summary>
    const string OpenTechnology = "technology";

    /// <summary>The shop's tabs in turn: the goods to buy, and those that an officer stocks.</summary>
    const string ShopTab = "shop tab";

    /// <summary>
    /// Goes one of a member's errands: donates, buys in the shop, helps, reinforces an ally, rallies or joins a rally.
    /// </summary>
    void Serve()
    {
        if (UserDataMgr.Instance.UnionID == 0 || !SceneMgr.Instance.IsGameScene() || !IsConnected)
            return;
        var (errand, way) = Pick(Errands);
        GoOnAllianceErrand(errand, way);
    }

    void GoOnAllianceErrand(string errand, string[] way)
    {
        outing.Note($"go to {errand} for the alliance");
        outing.Errands.Add(errand);
        stepsTaken.Clear();
        for (var step = 0; step < 2 * StepsOfAnErrand && ServeStep(errand, way); step++)
            game.Rest();
    }

    bool ServeStep(string errand, string[] way)
    {
        if (TakeStep(Control.InWindows(), way))
            return true;
        if (errand is not ("reinforce" or "rally" or "send a garrison home"))
        {
            if (IsAtMainScreen)
                return false;
            LeaveWindows();
            return true;
        }
        // The castle to go to, on the map.
        LeaveWindows();
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
        {
            Travel();
            game.WaitForScene(SceneType.Map);
        }
        VisitTile(
            errand switch
            {
                "rally" => RallyTarget,
                "reinforce" => AllyWithRoom,
                _ => Garrisoned,
            }
        );
        return true;
    }

    Control? Find(List<Control> controls, string name)
    {
        bool IsLive(Control control) => control.HasHandler && control.Node.Get<Button>() is not { Interactable: false };

        return name switch
        {
            OpenTechnology => controls.Find(control =>
                IsLive(control)
                && control.Node.Get<UnionTechSlotCircle>()?.tech?.state
                    is UnionTechState.Normal
                        or UnionTechState.ToUpgrade
            ),
            ForgeableRecipe => controls.Find(control =>
                IsLive(control)
                && IsAt(control.Node, "ForgeWindow Panel/BtnWear")
                && control.Node.GetInParents<EquipLoopItem>() is { viewType: EquipLoopItem.ViewType.ForgeView } card
                && card.Node.Find(EquipLoopItem.NotEnoughLvlLabel) is { Active: false }
            ),
            ShopTab => controls.Find(control =>
                control.Node.Path.EndsWith(OneIn(2) ? "Toggle/leftTab" : "Toggle/rightTab", StringComparison.Ordinal)
            ),
            // One of those at the path, whose last names are the choices.
            _ when name.StartsWith("any:", StringComparison.Ordinal) => controls.FindAll(control =>
                IsLive(control)
                && name[4..name.LastIndexOf('/')] is var within
                && name[(name.LastIndexOf('/') + 1)..].Split('|').Any(last => IsAt(control.Node, $"{within}/{last}"))
            )
                is { Count: > 0 } some
                ? Pick(some)
                : null,
            // One of them at random.
            _ when name.StartsWith("component:", StringComparison.Ordinal) => controls.FindAll(control =>
                IsLive(control) && control.Node.Components.Any(each => each.GetType().Name == name[10..])
            )
                is { Count: > 0 } found
                ? Pick(found)
                : null,
            _ when name.StartsWith("text:", StringComparison.Ordinal) => controls.Find(control =>
                IsLive(control)
                && control.Node.GetAllInTree<Label>().Any(label => label.Text.Contains(UIUtil.XLAT(name[5..])))
            ),
            _ => controls.Find(control => IsLive(control) && IsAt(control.Node, name)),
        };
    }

    /// <summary>
    /// Whether the node bears the path's last name, under the path's other names, which may skip levels. A last name
    /// that ends in "*" stands for the names that begin so.
    /// </summary>
    static bool IsAt(SceneObject node, string path)
    {
        var names = path.Split('/');
        var last = names[^1];
        if (last.EndsWith('*') ? !node.Name.StartsWith(last[..^1], StringComparison.Ordinal) : node.Name != last)
            return false;
        var (full, at) = (node.Path + "/", 0);
        foreach (var name in names[..^1])
        {
            var found = full.IndexOf("/" + name + "/", at, StringComparison.Ordinal);
            if (found < 0)
                return false;
            at = found + name.Length + 1;
        }
        return true;
    }
}
