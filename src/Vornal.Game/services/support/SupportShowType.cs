/// <summary>The views of customer service that a place in the game can lead to.</summary>
public enum SupportShowType
{
    unDefined = -1,
    showBot = 1,
    showBotOP,
    showFAQs,
    showConversation,
    showSingleFAQ,
}
