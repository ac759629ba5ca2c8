using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>Compares the items, buildings and soldiers that the game holds with the server's.</summary>
static class Audit
{
    public static List<string> Differences(Journey game)
    {
        var onServer = game.OnServer(player => Facts(player).ToList());
        var inGame = Facts(ServerDataMgr.Instance).ToList();
        return
        [
            .. inGame.Except(onServer).Select(fact => $"Only in the game: {fact}"),
            .. onServer.Except(inGame).Select(fact => $"Only on the server: {fact}"),
        ];
    }

    static bool IsInCity => SceneMgr.Instance.CurrSceneType == SceneType.City;

    static IEnumerable<string> Facts(Player player)
    {
        var city = player.Use<CityFeature>();
        var buildings = player.Get<City>().Buildings.ConvertAll(building => city.Describe(player, building));
        return Facts(player.Owned, buildings, player.Use<SoldierFeature>().Describe(player))
            .Concat(IsInCity ? buildings.Select(each => Drawn(each.id, each.build_position, each.config_id)) : []);
    }

    static IEnumerable<string> Facts(ServerDataMgr model) =>
        Facts(model.GetItemInfoNum, model.GetBuildInfoDic().Values, model.GetSoldierInfoLst())
            .Concat(
                IsInCity
                    ? CityMgr
                        .GetAllEntity()
                        .Select(each => each.EntityVO)
                        .Select(each => Drawn(each.ServerID, each.PositionID, each.ConfigID))
                    : []
            );

    static IEnumerable<string> Facts(
        Func<int, int> countOf,
        IEnumerable<BuildInfo> buildings,
        IEnumerable<SoldierInfo> soldiers
    ) =>
        [
            .. TableDataMgr.GetTable<ItemTable>().GetAllData().Select(item => $"{countOf(item.ID)} of {item.Name}"),
            .. buildings.Select(each =>
                $"building {each.id} on {each.build_position}, row {each.config_id}, {each.build_state} {each.produce_cfg_id}, {each.worker_num} workers"
            ),
            .. soldiers.Select(each => $"{each.num} soldiers {each.cfg_id}, {each.soldier_state}"),
        ];

    static string Drawn(int id, int slot, int row) => $"building {id} stands on {slot} as row {row}";
}
