/*
 * Checks the device account that logs a player in and the rules for a lord's name, on a clock that
 * the tests move by hand.
 */
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class LoginTests : RunningGame
{
    [Fact]
    public void The_device_password_holds_for_one_hour_and_the_device_id_for_good()
    {
        var first = LoginDataMgr.Instance.GetAccountVO();
        Clock.Advance(TimeSpan.FromSeconds(3599));
        var late = LoginDataMgr.Instance.GetAccountVO();
        Clock.Advance(TimeSpan.FromSeconds(1));
        var next = LoginDataMgr.Instance.GetAccountVO();

        // After 3599 seconds the password is unchanged while the server time has moved on with the
        // clock; the 3600th second brings a new password.
        Assert.Equal((first.PassWord, first.ServerTime + 3599), (late.PassWord, late.ServerTime));
        Assert.NotEqual(first.PassWord, next.PassWord);
        Assert.Equal(first.UserName, next.UserName);
    }

    [Theory]
    [InlineData("Al", false)]
    [InlineData("Ald", true)]
    [InlineData("Aldric·Sunspire", true)]
    [InlineData("Aldric·Sunspire2", false)]
    [InlineData("Al_dric", false)]
    [InlineData("Çelik", false)]
    [InlineData("领主\u9FBB", true)]
    [InlineData("领主\u9FBC", false)]
    public void A_lords_name_is_3_to_15_letters_digits_or_ideographs(string name, bool isValid) =>
        Assert.Equal(isValid, RoleCreateMgr.Instance.ValidateLength(name) && RoleCreateMgr.Instance.ValidateChar(name));

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    [InlineData(LanguageType.Turkish)]
    public void Random_names_keep_the_rules_and_fit_the_lords_sex(LanguageType language)
    {
        TableDataMgr.Instance.Load(null);
        FramesUntil(() => TableDataMgr.Instance.TableDataComplete);
        // Set before `fitting` is built, because `XLAT` must translate the first names into the
        // same language that `RandomName` draws from.
        LocalizationMgr.Type = language;
        var rules = RoleCreateMgr.Instance;
        var firstNames = TableDataMgr.GetTable<FirstNameTable>().GetAllData();

        foreach (var sex in Enum.GetValues<Sex>())
        {
            var fitting = firstNames.Where(row => row.Sex == (int)sex).Select(row => UIUtil.XLAT(row.Name)).ToHashSet();
            // The part before the dot is the first name, or the whole name if there is no dot; 300
            // draws give a stray row a fair chance to show.
            Assert.All(
                Enumerable.Range(0, 300).Select(_ => rules.RandomName(sex)),
                name => Assert.True(rules.Validate(name) && fitting.Contains(name.Split('\u00B7')[0]), name)
            );
        }
    }
}
