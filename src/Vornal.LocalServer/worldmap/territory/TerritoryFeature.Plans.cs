namespace Vornal.LocalServer;

// Which plans an alliance may lay out, and what it has of each plan's conditions.
public sealed partial class TerritoryFeature
{
    UnionBuildListResp ListPlans(Player player, UnionBuildListReq request)
    {
        var alliance = Alliances.Own(player);
        var reply = new UnionBuildListResp();
        var placed = All.Of(alliance.Id).ToDictionary(building => building.PlanId);
        // A building stays listed when its plan has closed again since, as when members left.
        foreach (
            var plan in Tables
                .All<UnionCityPlanPB>()
                .Where(plan => placed.ContainsKey(plan.ID) || IsOpen(alliance, plan))
        )
        {
            var entry = new UnionBuildPlan { plan_id = plan.ID };
            if (placed.TryGetValue(plan.ID, out var building) && World.Find(building.Id) is { } thing)
                entry.entity = World.Describe(thing);
            reply.plans.Add(entry);
        }
        return reply;
    }

    /// <summary>The alliance's values against the plan's conditions, in the conditions' order.</summary>
    UnionBuildRequirementResp Requirements(Player player, UnionBuildRequirementReq request)
    {
        var alliance = Alliances.Own(player);
        var plan = Tables.Row<UnionCityPlanPB>(request.plan_id);
        var reply = new UnionBuildRequirementResp { plan_id = plan.ID };
        reply.requirements.AddRange(
            plan.PutCondition.Select(condition => new AttrItem
            {
                name = condition.Name,
                value = ValueOf(alliance, plan, condition),
            })
        );
        return reply;
    }

    /// <summary>
    /// The castle's plan is always open; the rest open once the castle stands finished and the alliance meets each of
    /// the plan's conditions.
    /// </summary>
    bool IsOpen(Alliance alliance, UnionCityPlanPB plan) =>
        Tables.Row<WorldPB>(plan.BuildID).Child == (int)UnionBuildingKind.Castle
        || (
            CastleOf(alliance.Id) is { } castle
            && IsFinished(castle)
            && plan.PutCondition.All(condition => IsMet(condition, ValueOf(alliance, plan, condition)))
        );

    /// <summary>A limit on the number of buildings is met below it; every other condition from its amount on.</summary>
    static bool IsMet(UnionBuildField condition, int value) =>
        condition.Name == "union_build_upper" ? value < condition.AttrTwo : value >= condition.AttrTwo;

    /// <summary>What the alliance has of a condition; AttrOne names the kind of building where one is meant.</summary>
    int ValueOf(Alliance alliance, UnionCityPlanPB plan, UnionBuildField condition)
    {
        var standing = All.Of(alliance.Id).Select(building => World.Find(building.Id)).OfType<MapObject>().ToList();
        var ofKind = standing.Where(thing => World.RowOf(thing).Child == condition.AttrOne).ToList();
        return condition.Name switch
        {
            "union_level" => alliance.Level,
            "union_num" => alliance.Members.Count,
            "union_power" => (int)Math.Min(int.MaxValue, Alliances.PowerOf(alliance)),
            "union_build_level" => ofKind.Select(thing => World.RowOf(thing).lv).DefaultIfEmpty(0).Max(),
            "union_build_num" => ofKind.Count(IsFinished),
            "union_build_upper" => standing.Count(thing =>
                World.RowOf(thing).Child == Tables.Row<WorldPB>(plan.BuildID).Child
            ),
            _ => throw new Refusal(ErrorCode.ServerFault),
        };
    }
}
