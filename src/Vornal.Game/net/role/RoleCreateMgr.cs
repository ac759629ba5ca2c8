using System.Text.RegularExpressions;
using Vornal.PB.Table;

/// <summary>The rules for a lord's name, and random names that keep them.</summary>
public class RoleCreateMgr : Singleton<RoleCreateMgr>
{
    const int cMinLength = 3;
    const int cMaxLength = 15;
    const string Joiner = "\u00B7";

    /// <summary>Matches any forbidden word.</summary>
    public Regex Pattern => TableDataMgr.GetTable<FilterTable>().Pattern;

    /// <summary>A first name that fits the lord's sex and a last name in the current language, joined by a middle dot.</summary>
    public string RandomName(Sex sex)
    {
        var firstName = UIUtil.XLAT(RandomFirstName(sex));
        return firstName + Joiner + UIUtil.XLAT(RandomLastNameLimit(firstName.Length));
    }

    public string? RandomFirstName(Sex sex) => TableDataMgr.GetTable<FirstNameTable>().Rand(sex);

    /// <summary>The key of a last name that fits beside a first name of this length.</summary>
    public string? RandomLastNameLimit(int FirstNameLength)
    {
        var limit = cMaxLength - Joiner.Length - FirstNameLength;
        if (limit > 1)
            return TableDataMgr.GetTable<LastNameTable>().RandLimit(limit);
        Debuger.LogError("RoleCreateMgr RandomLastNameLimit() Limit Too Low");
        return null;
    }

    /// <summary>Tells the player why, if the name is refused.</summary>
    public bool Validate(string Name)
    {
        if (!ValidateLength(Name) || !ValidateChar(Name))
            return Refuse("LordName_Desc01");
        return ValidateFilter(Name) || Refuse("Error110");
    }

    public bool ValidateLength(string text) => text.Length is >= cMinLength and <= cMaxLength;

    public bool ValidateChar(string text) => UIUtil.CheckNameValid(text.Replace(Joiner, "", StringComparison.Ordinal));

    public bool ValidateFilter(string text)
    {
        var match = Pattern.Match(text);
        if (match.Success)
            Debuger.Log("Sensitive Input:{0} Match:{1}", text, match.Value);
        return !match.Success;
    }

    static bool Refuse(string key)
    {
        UIMgr.Instance.Toast(UIUtil.XLAT(key));
        return false;
    }
}
