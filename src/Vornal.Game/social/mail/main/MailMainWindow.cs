/// <summary>
/// The entry to mail: the eight categories under the letters and the reports, each with its unread badge, and the
/// button that writes a new mail. A tap on a category lists it.
/// </summary>
public class MailMainWindow : UIFullScreen
{
    public const string closeBtn = "Top/CloseButton";
    public const string backBtn = "Top/BackButton";
    public const string titleSpr = "Top/NameLabel";
    public const string cateParent_s = "cateParent";
    public const string btb_message = "btb_message";
    public const string btb_report = "btb_report";
    public const string writeBtn = "writeBtn";
    const string writeLbl = "writeBtn/writeLbl";

    const string iconNode = "icon";
    const string nameNode = "name";
    const string unreadNode = "unreadLab";

    SceneObject? cateParent;

    public Dictionary<int, CategoryObj> cateMap { get; } = [];

    /// <summary>The badge of one category; a category without a row changes nothing.</summary>
    public void SetUnread(int category, int unread)
    {
        if (cateMap.TryGetValue(category, out var row))
            row.SetUnread(unread);
    }

    protected override void OnInit()
    {
        cateParent = Trans[cateParent_s].gameObject;
        BuildCategories();
        SetTitleName(titleSpr, UITitle.Mail);
        Trans[writeLbl].text = UIUtil.XLAT("MailWrite", isBold: true);
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Trans[writeBtn].onClick = () =>
            AppFacade.Instance.SendNotification(MailNotifyPublic.ShowMailWriteWindow, Array.Empty<string>());
    }

    /// <summary>The bands take their titles once they are laid out, as the bars share what the titles leave.</summary>
    protected override void OnFirstFrame()
    {
        Band(btb_message).SetTitle(UIUtil.XLAT("Message", isBold: true, isUpper: true));
        Band(btb_report).SetTitle(UIUtil.XLAT("Report", isBold: true, isUpper: true));
    }

    protected override void OnEnabled()
    {
        MailDataCenter.Instance.onUnreadChange += SetUnread;
        foreach (var (category, group) in MailDataCenter.Instance.GetGroupDataAll())
            SetUnread(category, group.UnreadNum);
    }

    protected override void OnDisabled() => MailDataCenter.Instance.onUnreadChange -= SetUnread;

    protected override void OnPreClose() => Broadcast(PreClose);

    BTBAdapter Band(string path) => Trans[path].gameObject.Require<BTBAdapter>();

    void BuildCategories()
    {
        cateMap.Clear();
        if (cateParent == null)
            return;
        var n = 0;
        foreach (var child in cateParent.Children)
        {
            var category = ++n;
            var row = new CategoryObj(
                MailConfig.GetCategoryInonConfig(category),
                MailConfig.GetCategoryNameConfig(category),
                child
            );
            cateMap[category] = row;
            row.SetUnread(0);
            row.Show();
            new UITransform(child).onClick = () => OnCategoryClick(category);
        }
    }

    static void OnCategoryClick(int category) =>
        AppFacade.Instance.SendNotification(MailNotifyPublic.OpenMailEntry, category);

    /// <summary>One category's row: its icon, its name and its unread badge.</summary>
    public sealed class CategoryObj(string icon, string localName, SceneObject entity)
    {
        public string Icon { get; } = icon;

        public string localName { get; } = localName;

        public string DisplayName => localName == "" ? "" : UIUtil.XLAT(localName);

        public SceneObject entity { get; } = entity;

        public UITransform unreadLbl { get; } = new UITransform(entity.Find(unreadNode)!);

        public void Show()
        {
            new UITransform(entity.Find(iconNode)!).spriteName = Icon;
            new UITransform(entity.Find(nameNode)!).text = DisplayName;
        }

        public void SetUnread(int unread)
        {
            unreadLbl.activeSelf = unread > 0;
            if (unread > 0)
                unreadLbl.text = UIUtil.IntToMax99String(unread);
        }
    }
}
