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
        outing.Note($"go to {errand} for the alliance");
        outing.Errands.Add(errand);
        for (var step = 0; step < StepsOfAnErrand && ServeStep(errand, way); step++)
            game.Rest();
    }

    bool ServeStep(string errand, string[] way)
    {
        var controls = Control.InWindows();
        foreach (var name in way)
            if (Find(controls, name) is { } next)
            {
                Tap(next);
                return true;
            }
        if (errand is not ("reinforce" or "rally"))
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
        VisitTile(errand == "rally" ? RallyTarget : AllyWithRoom);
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
            ShopTab => controls.Find(control =>
                control.Node.Path.EndsWith(OneIn(2) ? "Toggle/leftTab" : "Toggle/rightTab", StringComparison.Ordinal)
            ),
            _ when name.StartsWith("text:", StringComparison.Ordinal) => controls.Find(control =>
                IsLive(control)
                && control.Node.GetAllInTree<Label>().Any(label => label.Text.Contains(UIUtil.XLAT(name[5..])))
            ),
            _ => controls.Find(control => IsLive(control) && IsAt(control.Node, name)),
        };
    }

    /// <summary>Whether the node bears the path's last name, under the path's other names, which may skip levels.</summary>
    static bool IsAt(SceneObject node, string path)
    {
        var names = path.Split('/');
        if (node.Name != names[^1])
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
