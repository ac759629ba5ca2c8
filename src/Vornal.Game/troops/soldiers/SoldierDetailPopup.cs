/*
 * Shows a soldier's picture, attributes, description, skills and owned number, and leads on to the
 * dismissal popup. InitView fills everything from a SoldierVO; afterwards UpdateOwn can refresh
 * the number alone when the army changes. The dismiss button sends a notification with the
 * soldier's id and leaves the rest to its receiver. The skill rows come from a pool, which has to
 * be given up when the popup closes.
 */
using System.Globalization;

/// <summary>All that is known of one kind of soldier, and the way to dismissing some.</summary>
public class SoldierDetailPopup : UIPopup
{
    const string TitleLabel = "Title";
    const string LevelLabel = "Info/Level";
    const string Picture = "Info/Picture";
    const string PowerLabel = "Info/Power/Label";
    const string Attributes = "Info/Attribute";
    const string OwnLabel = "Info/Own";
    const string DismissBtn = "Info/Own/DismissBtn";
    const string DescTitleLabel = "Desc/Title";
    const string DescLabel = "Desc/Label";
    const string SkillTitleLabel = "Skill/Title";
    const string SkillGrid = "Skill/Grid";
    const string SkillItem = "Skill/Grid/Item";

    /// <summary>
    /// Holds the id for the dismiss button, whose handler reads it at the click and so follows the
    /// latest InitView.
    /// </summary>
    int _soldierID;

    /// <summary>
    /// Created on first use, as the grid and the template row are looked up through Trans. The same
    /// object serves until closing, because it keeps track of the rows taken from the pool.
    /// </summary>
    SkillRows Skills => field ??= new(Trans[SkillGrid], Trans[SkillItem]);

    public void InitView(SoldierVO vo)
    {
        var soldier = vo.BaseData;
        _soldierID = soldier.ConfigID;
        Trans[TitleLabel].text = UIUtil.XLAT(soldier.Name, isBold: true);
        Trans[LevelLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{soldier.Level}");
        Trans[Picture].texture.ShowSoldier(soldier);
        Trans[PowerLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{soldier.Power}");
        ShowAttributes(vo.Attribute);
        // A soldier may lack a description, in which case null is passed for both the title and
        // the text.
        Trans[DescTitleLabel].text = UIUtil.XLAT(soldier.SoldierDesc?.Key, isBold: true);
        Trans[DescLabel].text = UIUtil.XLAT(soldier.SoldierDesc?.Value);
        Trans[SkillTitleLabel].text = UIUtil.XLAT("Skill", isBold: true);
        InitSkill(vo.SkillList);
        UpdateOwn(vo.OwnNum);
    }

    /// <summary>
    /// May be called again with other skills: Show gives back the earlier rows before it takes new
    /// ones.
    /// </summary>
    public void InitSkill(List<SoldierSkill> skills) =>
        Skills.Show<SoldierSkillItem>(skills, (row, skill) => row.InitView(skill));

    public void UpdateOwn(int num)
    {
        Trans[OwnLabel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), DataUtil.NumberFormat(num));
        // With none owned there is nothing to dismiss, so the button disappears.
        Trans[DismissBtn].activeSelf = num > 0;
        // The button sits right behind the text, whose width depends on the number and the
        // language. The label's text must therefore be set before its width is read.
        Trans[DismissBtn].transform.LocalXY = new(Trans[OwnLabel].label.Width, 2);
    }

    protected override void OnInitEvent()
    {
        Trans["Close"].onClick = OnMaskClick;
        Trans[DismissBtn].onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SOLDIER_DISMISS, _soldierID);
    }

    protected override void OnPreClose()
    {
        // Listeners hear of the closing while the skill rows still exist; after that the rows are
        // released and their pool is destroyed.
        Broadcast(PreClose);
        Skills.Close();
    }

    /// <summary>
    /// The whole numbers are written culture-independently. Upkeep is a float and uses the player's
    /// culture, with up to seven significant digits, so 1.5 may appear as 1,5.
    /// </summary>
    void ShowAttributes(SoldierAttribute attribute)
    {
        Show("Attack", "Attack", string.Create(CultureInfo.InvariantCulture, $"{attribute.Attack}"));
        Show("Defense", "Defense", string.Create(CultureInfo.InvariantCulture, $"{attribute.Defense}"));
        Show("Health", "Health", string.Create(CultureInfo.InvariantCulture, $"{attribute.Health}"));
        Show("Speed", "Speed", string.Create(CultureInfo.InvariantCulture, $"{attribute.Speed}"));
        Show("Load", "Load", string.Create(CultureInfo.InvariantCulture, $"{attribute.Load}"));
        Show("Range", "AttackRange", string.Create(CultureInfo.InvariantCulture, $"{attribute.Range}"));
        Show("UpKeep", "UpKeep", DataUtil.PerHour(attribute.UpKeep.ToString("G7", LanguageTag.CurrCultureInfo)));

        // The row's node and its language key are passed separately because they can differ, as
        // with Range and AttackRange.
        void Show(string row, string key, string value)
        {
            Trans[$"{Attributes}/{row}"].text = UIUtil.Format("{0}:", UIUtil.XLAT(key));
            Trans[$"{Attributes}/{row}/Value"].text = value;
        }
    }
}
