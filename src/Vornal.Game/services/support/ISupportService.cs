/// <summary>Customer service: it is told who plays, and shows its own views.</summary>
public interface ISupportService
{
    string GameName { get; set; }
    string Language { get; set; }
    string UserName { get; set; }
    string UserId { get; set; }
    string ServerId { get; set; }

    void ShowChat(SupportVisit visit);
    void ShowOperation(SupportVisit visit, int? tabIndex);
    void ShowFAQs(Dictionary<string, object> config);
    void ShowSingleFAQ(string? faqId, Dictionary<string, object> config);
    void ShowConversation(string userId, string serverId);
    void ShowURL(string url);
}
