/*
 * Builds a small table set in code, with one item for each ItemBaseType value and a row or a few
 * of the other kinds. Each call starts from a new TableSet. Some rows point at others by id or
 * name, so they must be changed together: the level row 1001 names building 1 in BuildType, and
 * the Power attribute adds TroopPower, which has a row of its own.
 */
namespace Vornal.LocalServer.Tests;

static class TestTables
{
    public static TableSet Create() =>
        new TableSet("")
            .With(Enum.GetValues<ItemBaseType>().Select(type => new ItemPB { ID = (int)type }).ToList())
            .With(
                new BuildPB
                {
                    ID = 1,
                    IsFixed = 1,
                    About = 1,
                }
            )
            .With(new BuildPositionPB { ID = 1, About = 1 })
            .With(
                new BuildLvPB
                {
                    ID = 1001,
                    BuildType = 1,
                    lv = 1,
                }
            )
            .With(
                new AttributePB
                {
                    ID = 20047,
                    Index = "BuildSpeed",
                    DefaultNum = 1,
                },
                new AttributePB
                {
                    ID = 40001,
                    Index = "Power",
                    AdditiveAdd = "TroopPower",
                },
                new AttributePB { ID = 40004, Index = "TroopPower" }
            )
            .With(new HeroExpPB { ID = 1, Exp = 100 })
            .With(new PlayerImagePB { ID = 1 }, new PlayerImagePB { ID = 2 })
            .With(new FilterPB { ID = 1, Filter = "admin" });
}
