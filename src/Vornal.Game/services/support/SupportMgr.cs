/// <summary>Tells customer service who plays, and opens the view that is configured for a place in the game.</summary>
public class SupportMgr : Singleton<SupportMgr>
{
    const string WithConversation = "1";

    readonly ISupportService sdk;
    /// <summary>
    /// These three start as placeholders until Init replaces them; the constructor already hands
    /// the "1" to the service.
    /// </summary>
    string serverId = "1";
    string userName = "";
    string userId = "";

    public SupportMgr()
        : this(new LocalSupport()) { }

    public SupportMgr(ISupportService service)
    {
        sdk = service;
        SetName(SupportDataMgr.Instance.gameName ?? "");
        SetServerId(serverId);
    }

    /// <summary>
    /// Keeps the player and server for views opened later and passes them on to the service at
    /// once. The language is only passed on, a null one as empty text.
    /// </summary>
    public void Init(string? language, string user_name, string user_id, string server_id)
    {
        (userName, userId, serverId) = (user_name, user_id, server_id);
        SetSDKLanguage(language ?? "");
        SetUserName(userName);
        SetUserId(userId);
        SetServerId(serverId);
    }

    public void ProcessUIPath(string uiPath)
    {
        // The configured type picks the view; one without a case here, such as unDefined, opens
        // nothing.
        switch (SupportDataMgr.Instance.GetShowTypeByUIPath(uiPath))
        {
            case SupportShowType.showBot:
                ShowBot(userName, userId);
                break;
            case SupportShowType.showBotOP:
                ShowBotOP(userName, userId, serverId, "", WithConversation);
                break;
            case SupportShowType.showFAQs:
                ShowFAQs();
                break;
            case SupportShowType.showSingleFAQ:
                // The article's id is looked up by the same path as the type, and may be null.
                ShowSingleFAQ(SupportDataMgr.Instance.GetFaqIDByUIPath(uiPath));
                break;
        }
    }

    /// <summary>
    /// Takes the server from the field, so it is "1" before Init has run.
    /// </summary>
    public void ShowBot(string playerName, string playerUid) =>
        ShowBot(playerName, playerUid, serverId, "", WithConversation);

    /// <summary>
    /// The serverId parameter hides the field of that name: the chat gets the caller's server, and
    /// the field stays as it was.
    /// </summary>
    public void ShowBot(
        string playerName,
        string playerUid,
        string serverId,
        string playerParseId,
        string showConversationFlag,
        Dictionary<string, object>? config = null
    ) => sdk.ShowChat(new(playerName, playerUid, serverId, playerParseId, showConversationFlag, config));

    /// <summary>
    /// Packs the same visit as ShowBot, but the tab travels beside it, null when the caller picks
    /// none.
    /// </summary>
    public void ShowBotOP(
        string playerName,
        string playerUid,
        string serverId,
        string playerParseId,
        string showConversationFlag,
        Dictionary<string, object>? config = null,
        int? tabIndex = null
    ) => sdk.ShowOperation(new(playerName, playerUid, serverId, playerParseId, showConversationFlag, config), tabIndex);

    public void ShowFAQs() => sdk.ShowFAQs(Tagged("server1"));

    public void ShowSingleFAQ(string? faqId) => sdk.ShowSingleFAQ(faqId, Tagged(serverId));

    public void ShowConversation(string uid) => sdk.ShowConversation(uid, serverId);

    public void ShowURL(string url) => sdk.ShowURL(url);

    public void SetName(string name) => sdk.GameName = name;

    public void SetUserId(string id) => sdk.UserId = id;

    public void SetUserName(string name) => sdk.UserName = name;

    public void SetServerId(string id) => sdk.ServerId = id;

    public void SetSDKLanguage(string language) => sdk.Language = language;

    /// <summary>
    /// Builds new collections on each call, so no two calls share one. For server "7" the tags are
    /// "7" and "pay3", nested under "custom-metadata", while the conversation flag sits at the top
    /// level.
    /// </summary>
    static Dictionary<string, object> Tagged(string server) =>
        new()
        {
            ["custom-metadata"] = new Dictionary<string, object>
            {
                ["tags"] = new List<string> { server, "pay3" },
            },
            ["showConversationFlag"] = WithConversation,
        };
}
