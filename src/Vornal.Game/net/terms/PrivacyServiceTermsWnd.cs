using System.IO;

/// <summary>The terms of service or the privacy policy, as a column of paragraphs.</summary>
public class PrivacyServiceTermsWnd : SettingWindow
{
    const string scrollview = "bgTex/setBodySpr/Scroll View";
    const string titleLbl = scrollview + "/titleLbl";
    const string myTable = scrollview + "/Table";

    /// <summary>How many paragraphs the Chinese terms of service spend on their heading.</summary>
    const int ChineseHeadingLines = 7;

    /// <param name="index">0 for the terms of service; anything else is the privacy policy.</param>
    public void UpdateView(int index)
    {
        var kind = index == 0 ? "Service" : "Privacy";
        SetTitleName(NameLabel, "System" + kind);
        SetText(titleLbl, "Title" + kind);
        foreach (var (number, paragraph) in Paragraphs($"Terms{kind}{FileLanguage}").Index())
            AddPrefab(paragraph.Trim(), index == 0 && UIUtil.WritesChinese && number < ChineseHeadingLines);
        Trans[myTable].table.Reposition();
    }

    /// <summary>How the names of the files end in the game's language.</summary>
    static string FileLanguage =>
        LocalizationMgr.Type switch
        {
            LanguageType.Chinese => "China",
            LanguageType.TraditionalChinese or LanguageType.Turkish => LocalizationMgr.Type.ToString(),
            _ => "English",
        };

    static string[] Paragraphs(string name)
    {
        var cache = SetDataMgr.Instance.Terms;
        try
        {
            return cache.GetValueOrDefault(name)
                ?? (cache[name] = File.ReadAllText($"{PathUtil.streamingAssetsPath}Data/{name}.txt").Split("----"));
        }
        catch (IOException failure)
        {
            Debuger.LogError("{0} cannot be read: {1}", name, failure.Message);
            return [];
        }
    }

    void AddPrefab(string str, bool is_center)
    {
        if (SettingRows.Add<Label>(Trans[myTable], GameDefine.UIPathDefine.contentLbl) is not { } label)
            return;
        label.Text = str;
        label.Align = is_center ? Pivot.Top : Pivot.TopLeft;
    }
}
