using System.Globalization;
using System.Text.RegularExpressions;
using Utils.Common;
using Vornal.PB;
using Vornal.PB.Proto;
using static MailContentType;

/// <summary>
/// Knows the current chat channel, what text a record shows, how a report is shared, and runs the translations that
/// rows ask for, one started a frame and each delivered on the main thread.
/// </summary>
public partial class ChatMgr : Singleton<ChatMgr>
{
    const string Unreadable = "--";
    const float MoveSeconds = 0.1f;

    readonly Queue<TranslateTask> preTranslateQueue = [];
    readonly List<TranslateTask> ingTranslateList = [];

    int channel;

    public MachineTranslator translator { get; } = new();

    /// <summary>
    /// The channel that the chat window and the main screen show, and where messages and history requests go: 0, the
    /// kingdom, or the player's alliance. An alliance that the player has left reads as the kingdom.
    /// </summary>
    public int CurChannelId
    {
        get => channel != 0 && channel != UserDataMgr.Instance.UnionID ? 0 : channel;
        set => channel = value;
    }

    /// <summary>Whether the chat window is open, while which the channels keep every record. The window sets it.</summary>
    public bool IsOpenUI { get; set; }

    public int GetMaxCount(int channelId) => 500;

    public bool IsPlayerIgnored(int playerId) => false;

    public bool IsFriend(int playerId) => false;

    /// <summary>A text, its translation when shown so, or the summary of a shared report.</summary>
    public string GetRealShowText(ChatVO vo) =>
        (ChatMessageTextType)vo.packData.type switch
        {
            ChatMessageTextType.Text or ChatMessageTextType.SharePos => vo.showTranslate
                ? vo.translatedContent
                : vo.packData.message,
            ChatMessageTextType.ShareMail => Summary(Base64ToMail(vo.packData.message)),
            _ => Unreadable,
        };

    public static string MailToBase64(Mail mail) => Convert.ToBase64String(Codec.Encode(mail));

    public static Mail? Base64ToMail(string base64Str)
    {
        var bytes = new byte[base64Str.Length];
        return
            Convert.TryFromBase64String(base64Str, bytes, out var length)
            && Codec.TryDecode<Mail>(bytes.AsSpan(0, length), out var mail)
            ? mail
            : null;
    }

    /// <summary>The last x:y pair of a text; 0 and 0 when it has none.</summary>
    public static void GetPosNum(string source, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (PositionPair().Matches(source) is not { Count: > 0 } matches)
            return;
        var halves = matches[^1].Groups["pos"].Value.Split(':');
        if (!int.TryParse(halves[0], NumberStyles.None, CultureInfo.InvariantCulture, out x))
            Debuger.LogError("!!");
        if (!int.TryParse(halves[1], NumberStyles.None, CultureInfo.InvariantCulture, out y))
            Debuger.LogError("!!");
    }

    /// <summary>The language that chat is translated into: the game's own.</summary>
    public static string GetTargetLan() =>
        LocalizationMgr.Type switch
        {
            LanguageType.Chinese => "Chinese",
            LanguageType.TraditionalChinese => "TraditionChinese",
            LanguageType.Turkish => "Turkish",
            _ => "English",
        };

    public void TransAsync(string source, Action<string>? callback) =>
        preTranslateQueue.Enqueue(new(source, GetTargetLan(), callback));

    /// <summary>Opens the connection to the service with a number, whose translation nobody reads.</summary>
    public void PreTranslate() =>
        translator.Translate(
            Runtime.Current.Random.Next(100).ToString(CultureInfo.InvariantCulture),
            "Auto",
            GetTargetLan(),
            null
        );

    /// <summary>Starts at most one translation, then delivers every one that has finished, the latest started first.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (preTranslateQueue.TryDequeue(out var next))
        {
            ingTranslateList.Add(next);
            translator.Translate(next.source, "Auto", next.targetLang, next.Complete);
        }
        translator.Update();
        for (var i = ingTranslateList.Count - 1; i >= 0; i--)
        {
            var task = ingTranslateList[i];
            if (!task.bFinished)
                continue;
            task.callback?.Invoke(task.result);
            ingTranslateList.RemoveAt(i);
        }
    }

    /// <summary>Puts a text on the clipboard, with our own notice.</summary>
    public static void SetCopy(string content) => AndroidMyActivity.SetClipboard(content, UIUtil.XLAT("copyed"));

    /// <summary>Moves a node by so much, at once or in a tenth of a second, after which the callback runs.</summary>
    public static void MoveUI(SceneObject? node, float xV, float yV, bool bTween, Action? callback)
    {
        if (node == null)
            return;
        var target = node.Transform.LocalXY + new Vector2(xV, yV);
        if (!bTween)
        {
            node.Transform.LocalXY = target;
            return;
        }
        var tween = node.GetOrAdd<PositionTween>();
        (tween.From, tween.To, tween.Duration, tween.Finished) = (
            node.Transform.LocalXY,
            target,
            MoveSeconds,
            callback
        );
        tween.Play();
    }

    /// <summary>Writes a line of text to a file of the player's own folder, making its folder when it is missing.</summary>
    /// <returns>False for a name that would lead out of that folder.</returns>
    public static bool CreateLocalFile(string folder, string name, string data)
    {
        if (!IsPlainName(folder) || !IsPlainName(name))
            return false;
        var directory = BaseUtil.SPersistent + folder;
        System.IO.Directory.CreateDirectory(directory);
        System.IO.File.WriteAllText(directory + "/" + name, data + "\n", System.Text.Encoding.UTF8);
        return true;
    }

    /// <summary>Hands the text of a file of the player's own folder to the callback; the empty text when there is none.</summary>
    public static void LoadLocalFile(string name, Action<string>? callback)
    {
        if (callback == null)
            return;
        var path = BaseUtil.SPersistent + name;
        callback(IsPlainName(name) && System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path) : "");
    }

    /// <summary>The colour tag of a text's look.</summary>
    public static string GetColorString(int tp) => tp == (int)ChatMergeShowType.ChatMain ? "[48311C]" : "[ffffff]";

    static string Summary(Mail? report)
    {
        var fight = report?.content?.fight_report;
        var (key, name) = (MailContentType?)report?.content?.type switch
        {
            SeeSuccess => ("SpyWin", report?.from_user),
            AttackCityTotalLose or AttackCityWin or AttackWin or AttackMonsterWin => (
                "AttackWin",
                NameOf(fight?.defence)
            ),
            AttackCityLose or AttackLose or AttackMonsterLose => ("AttackLose", NameOf(fight?.defence)),
            DefenseCityWin or DefenseWin => ("DefWin", fight?.attack?.name),
            DefenseCityLose or DefenseLose => ("DefLose", fight?.attack?.name),
            _ => ("", null),
        };
        return name == null ? Unreadable : MailDataCenter.Fill(UIUtil.XLAT(key), Vornal.Widgets.Markup.Escape(name));
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', ':']) < 0;

    /// <summary>A lord's name, or the text of a monster's, whose id is 0.</summary>
    static string? NameOf(MailFighterInfo? side) =>
        side == null ? null
        : side.id == 0 ? UIUtil.XLAT(side.name)
        : side.name;

    [GeneratedRegex("(?<pos>[0-9]{1,4}:[0-9]{1,4})")]
    private static partial Regex PositionPair();
}
