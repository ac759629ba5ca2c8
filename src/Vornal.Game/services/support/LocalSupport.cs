/// <summary>Customer service from the game's own articles. There is nobody to talk to, so such views show the questions.</summary>
public sealed class LocalSupport : ISupportService
{
    const string WindowPath = "Prefabs/UI/Panel/Set/Support Panel";

    public string GameName { get; set; } = "";
    public string Language { get; set; } = "";
    public string UserName { get; set; } = "";
    public string UserId { get; set; } = "";
    public string ServerId { get; set; } = "";

    /// <summary>
    /// The visit is not used: each view of this kind opens the same list of questions.
    /// </summary>
    public void ShowChat(SupportVisit visit) => Show(SupportWindow.Questions);

    public void ShowOperation(SupportVisit visit, int? tabIndex) => Show(SupportWindow.Questions);

    public void ShowFAQs(Dictionary<string, object> config) => Show(SupportWindow.Questions);

    /// <summary>
    /// An id is passed on as the name of the article. Only null falls back to the questions; an
    /// empty id is passed on as it is.
    /// </summary>
    public void ShowSingleFAQ(string? faqId, Dictionary<string, object> config) =>
        Show(faqId ?? SupportWindow.Questions);

    public void ShowConversation(string userId, string serverId) => Show(SupportWindow.Questions);

    /// <summary>
    /// The one view that leaves the game's own window, by handing the address to the host.
    /// </summary>
    public void ShowURL(string url) => Host.Current.OpenUrl(url);

    /// <summary>
    /// When the window cannot be pushed, nothing is shown.
    /// </summary>
    static void Show(string article) => UIMgr.Instance.PushUI<SupportWindow>(WindowPath)?.ShowArticle(article);
}
