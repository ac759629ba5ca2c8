/// <summary>The names that the tables of customer service use.</summary>
public static class SupportDefine
{
    /// <summary>
    /// The lookup key is the value, not the constant's name: GameLogin reads "LoginGame", its words
    /// swapped, so rename a constant freely but not its text.
    /// </summary>
    public static class UIPath
    {
        public const string HelpBar = "HelpBar";
        public const string GameLogin = "LoginGame";
        public const string SystemService = "SystemService";
        public const string GameDescription = "GameDescription";
        public const string GameForum = "GameForum";
    }

    public static class Language
    {
        public const string English = "English";
        /// <summary>
        /// Both Chinese values hold a space that their constants' names lack.
        /// </summary>
        public const string ChineseSimplified = "Chinese Simplified";
        public const string ChineseTraditional = "Chinese Traditional";
        public const string Turkish = "Turkish";
    }
}
