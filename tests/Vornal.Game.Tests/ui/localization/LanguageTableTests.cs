/*
 * Lints the game's real language table and terms files for mistakes that a translation can bring
 * in. Each test gathers its faults with a query and asserts that there are none, so a failure
 * lists them together with their keys. Two dictionaries built from the character pairs drive the
 * script checks, and two regular expressions drive those of punctuation and markup. Rows loads the
 * table through the rig, which xUnit disposes after each test case.
 */
using System.IO;
using System.Text.RegularExpressions;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

/// <summary>The game's own texts, read as a translator would read them.</summary>
public sealed partial class LanguageTableTests : IDisposable
{
    /// <summary>Characters that the two Chinese scripts write differently, simplified beside traditional.</summary>
    const string Scripts = """
        时時 级級 队隊 击擊 军軍 战戰 矿礦 点點 领領 练練 训訓 产產 资資 数數 会會 将將 场場 间間 获獲 内內 请請 铁鐵 开開 墙牆
        狮獅 筑築 粮糧 与與 经經 号號 车車 银銀 伤傷 币幣 个個 账帳 无無 护護 疗療 营營 骑騎 这這 侦偵 结結 没沒 进進 选選 联聯
        该該 验驗 为為 锻鍛 装裝 农農 费費 钟鐘 动動 国國 处處 码碼 缩縮 绑綁 务務 择擇 败敗 们們 许許 复復 来來 医醫 过過 质質
        敌敵 并並 愿願 购購 买買 达達 戏戲 迁遷 夺奪 学學 驻駐 备備 却卻 发發 运運 带帶 体體 输輸 马馬 单單 礼禮 续續 随隨 项項
        锁鎖 负負 还還 签籤 让讓 机機 图圖 连連 钢鋼 长長 坚堅 强強 详詳 阵陣 总總 吗嗎 条條 满滿 垦墾 两兩 损損 纳納 继繼 换換
        标標 隐隱 规規 库庫 树樹 门門 启啟 确確 闲閒 块塊 风風 种種 枪槍 邮郵 书書 烧燒 争爭 状狀 从從 别別 类類 头頭 货貨 减減
        统統 筹籌 药藥 关關 滚滾 错錯 试試 须須 暂暫 么麼 属屬 龙龍 剑劍 语語 说說 显顯 仓倉 习習 馆館 帮幫 实實 归歸 剂劑 载載
        尽盡 锋鋒 气氣 铜銅 极極 轻輕 样樣 尔爾 奖獎 励勵 参參 卫衛 报報 细細 帐帳 顶頂 态態 页頁 当當 员員 术術 轮輪 网網 额額
        权權 现現 齐齊 顿頓 补補 宝寶 变變 衬襯 铸鑄 鳞鱗 镶鑲 价價 离離 兴興 奥奧 论論 坛壇 译譯 线線 灭滅 铺鋪 厩廄 给給 虽雖
        预預 袭襲 税稅 传傳 检檢 张張 脉脈 拥擁 锯鋸 调調 脚腳 见見 难難 坏壞 猎獵 环環 万萬 绪緒 毕畢 劳勞 际際 热熱 够夠 设設
        胜勝 献獻 齿齒 腾騰 应應 执執 册冊 误誤 汉漢 词詞 伦倫 苍蒼 绝絕 优優 视視 频頻 险險 断斷 尝嘗 广廣 删刪 枢樞 毁毀 伟偉
        缓緩 厅廳 济濟 阅閱 贴貼 寻尋 沟溝 镰鐮 弯彎 轨軌 炼煉 昼晝 写寫 汤湯 炉爐 证證 测測 伪偽 专專 凭憑 烫燙 沥瀝 叠疊 户戶
        踪蹤 夹夾 铆鉚 弹彈 稳穩 严嚴 众眾 阶階 绘繪 压壓 扩擴 刚剛 欢歡 横橫 庄莊 闯闖 荡蕩 储儲 积積 览覽 养養 础礎 贵貴 宾賓
        岗崗 钱錢 镜鏡 轴軸 遗遺 赋賦 团團 雾霧 镐鎬 灯燈 盘盤 则則 苏蘇 挟挾 诚誠 帜幟 终終 声聲 废廢 认認 记記 异異 维維 创創
        乔喬 玛瑪 诺諾 兰蘭 罗羅 丽麗 乌烏 约約 辉輝 鸦鴉 鹰鷹 泽澤 芦蘆 苇葦 荆荊 乐樂 跃躍 闻聞 赢贏 议議 问問 题題 办辦 绕繞
        钻鑽 阔闊 识識 较較 骂罵 胁脅 诉訴 对對 责責 骚騷 扰擾 闭閉 违違 仅僅 兑兌 计計 静靜 职職 业業 圣聖 师師 远遠 悬懸 抛拋
        桩樁 扫掃 斩斬 绳繩 倾傾 泻瀉 浇澆 韧韌 驰馳 势勢 铠鎧 惧懼 东東 绿綠 荐薦 抢搶 蛮蠻 杀殺 编編 辑輯 构構 鹫鷲 藓蘚 灵靈
        烬燼 盗盜 饿餓 围圍 录錄 响響 丢丟 络絡 溃潰 区區 画畫
        """;

    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The table can be fetched only after the rig has loaded it, so tests take their rows from
    /// here.
    /// </summary>
    List<LanguagePB> Rows()
    {
        rig.Load();
        return TableDataMgr.GetTable<LanguageTable>().GetAllData();
    }

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above the two
    /// dictionaries that read it. Splitting on the carriage return as well keeps the pairs whole
    /// whichever line endings the source has.
    /// </summary>
    static readonly string[] Pairs = Scripts.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
    /// <summary>
    /// A simplified character listed twice makes ToDictionary throw, which fails the tests of this
    /// class; add a pair only if its first character is new.
    /// </summary>
    static readonly Dictionary<char, char> traditionalOf = Pairs.ToDictionary(pair => pair[0], pair => pair[1]);
    /// <summary>
    /// Two simplified characters may share a traditional one, as 账 and 帐 both do with 帳. The first
    /// listed wins, which affects only the advice in the message, not whether 帳 is found.
    /// </summary>
    static readonly Dictionary<char, char> simplifiedOf = Pairs
        .DistinctBy(pair => pair[1])
        .ToDictionary(pair => pair[1], pair => pair[0]);

    [Fact]
    public void Each_Chinese_text_keeps_to_its_own_script()
    {
        // A language's own name is written in its own script in every column.
        var faults =
            from row in Rows()
            where row.SimplifiedChinese != row.English || row.TraditionalChinese != row.English
            from fault in Strays(row.TraditionalChinese, traditionalOf, "Traditional")
                .Concat(Strays(row.SimplifiedChinese, simplifiedOf, "Simplified"))
            select $"{row.Key}: {fault}";
        Assert.Empty(faults);
    }

    [Fact]
    public void The_terms_are_written_in_every_language_and_the_Chinese_ones_in_their_own_script()
    {
        // A missing file throws here and fails the test, which is how the presence of each
        // language is checked. The Simplified files end in "China".
        string Read(string kind, string language) =>
            File.ReadAllText($"{PathUtil.streamingAssetsPath}Data/Terms{kind}{language}.txt");

        // A Turkish text equal to the English one counts as a fault, since it is a copy that
        // nobody translated.
        var faults =
            from kind in (string[])["Service", "Privacy"]
            let english = Read(kind, "English")
            from fault in Strays(Read(kind, "TraditionalChinese"), traditionalOf, "Traditional")
                .Concat(Strays(Read(kind, "China"), simplifiedOf, "Simplified"))
                .Concat(Read(kind, "Turkish") == english ? ["the Turkish text is the English one"] : [])
            select $"Terms{kind}: {fault}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// Words that the mainland writes and Taiwan does not, beside the ones that the Traditional texts use in their
    /// place: a translation from the Simplified text keeps them in Traditional characters, where the script's test
    /// cannot see them.
    /// </summary>
    [Theory]
    [InlineData("設置", "設定")]
    [InlineData("創建", "建立")]
    [InlineData("在線", "線上")]
    [InlineData("激活", "啟動")]
    [InlineData("查找", "尋找")]
    [InlineData("獲取", "取得")]
    [InlineData("信息", "訊息")]
    [InlineData("默認", "預設")]
    [InlineData("屏幕", "螢幕")]
    [InlineData("網絡", "網路")]
    [InlineData("用戶", "使用者")]
    [InlineData("服務器", "伺服器")]
    [InlineData("登錄", "登入")]
    public void The_Traditional_texts_use_the_words_of_Taiwan(string mainland, string taiwan)
    {
        // Taiwan's word serves only the message; the test does not demand that it appears. Ordinal
        // search compares the exact characters, free of culture rules.
        var faults =
            from row in Rows()
            where row.TraditionalChinese.Contains(mainland, StringComparison.Ordinal)
            select $"{row.Key}: {row.TraditionalChinese} writes {mainland} for {taiwan}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// The keys of ownOf are the characters of the other script, so finding one is the fault and
    /// its value is the right spelling: 铁 in a Traditional text is reported with 鐵. A character
    /// that occurs twice is reported twice.
    /// </summary>
    static IEnumerable<string> Strays(string text, Dictionary<char, char> ownOf, string script) =>
        text.Where(ownOf.ContainsKey).Select(stray => $"{stray} in the {script} text, which writes {ownOf[stray]}");

    [Fact]
    public void Chinese_texts_write_their_punctuation_full_width()
    {
        var faults =
            from row in Rows()
            from text in (string[])[row.SimplifiedChinese, row.TraditionalChinese]
            where HalfWidthBesideHan().IsMatch(text)
            select $"{row.Key}: {text}";
        Assert.Empty(faults);
    }

    /// <summary>
    /// Tags are compared as sorted lists, so a translation may reorder them or change their case,
    /// but may not drop, add or repeat one.
    /// </summary>
    [Fact]
    public void Every_language_keeps_the_markup_of_the_English_text()
    {
        var faults =
            from row in Rows()
            from text in (string[])[row.SimplifiedChinese, row.TraditionalChinese, row.Turkish]
            where !Tags(text).SequenceEqual(Tags(row.English))
            select $"{row.Key}: {text}";
        Assert.Empty(faults);
    }

    static IEnumerable<string> Tags(string text) =>
        Tag().Matches(text).Select(tag => tag.Value.ToLowerInvariant()).Order(StringComparer.Ordinal);

    /// <summary>
    /// Catches a half-width mark directly before or after a Chinese character: "铁:5" is a fault,
    /// while "Lv:5" passes because neither neighbour is Chinese.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}[,.?!;:()]|[,.?!;:()]\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex HalfWidthBesideHan();

    /// <summary>
    /// Excluding brackets inside the match keeps neighbouring tags apart: "[b]x[-]" gives "[b]" and
    /// "[-]", not one long match.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex Tag();
}
