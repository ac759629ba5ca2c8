using Vornal.PB.Proto;

/// <summary>A sign-in service that the player's account can be bound to.</summary>
/// <param name="Node">What the names of its button and label start with.</param>
/// <param name="Key">What the keys of its captions start with.</param>
public sealed record ExternalAccount(string Node, string Key, Func<SystemSetInfo, int> Flag)
{
    public static readonly ExternalAccount Facebook = new("faceBook", "faceBook", info => info.facebook);
    public static readonly ExternalAccount GooglePlay = new("googlePlay", "Googleplay", info => info.googleplay);
    public static readonly ExternalAccount WeChat = new("weChat", "MicroLetter", info => info.wechat);
    public static readonly ExternalAccount[] All = [Facebook, GooglePlay, WeChat];

    public static bool IsAnyBound => All.Any(account => account.IsBound);

    public bool IsBound => Flag(SetDataMgr.Instance.systemSetInfo) != 0;

    public string Button => $"bgTex/{Node}Btn";

    public string Caption => $"{Button}/{Node}Lbl";

    /// <summary>The window event of a tap on its button.</summary>
    public string Signal => Node + "_btn";
}
