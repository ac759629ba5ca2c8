/*
 * Fills a hunt report's heading, three captioned counts and a fixed closing line from one
 * MailMonsterInfo, all in a single call to Draw.
 */
using Vornal.PB.Proto;

/// <summary>What a hunt cost: the power lost, the soldiers sent and those wounded.</summary>
public class MailDisplayLoseDetail : Component
{
    public const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailDisplayLoseDetail";

    const string Line = "{0}:   {1}";

    Label head => Node.Require("head/headLabel").Require<Label>();

    /// <summary>
    /// Child order decides which line gets which figure, and Draw indexes four entries, so
    /// detailNode needs at least four children; one without a Label is passed over.
    /// </summary>
    Label?[] details => [.. Node.Require("detailNode").Children.Take(4).Select(line => line.Get<Label>())];

    public void Draw(MailMonsterInfo info)
    {
        head.Text = UIUtil.XLAT("Detail");
        var lines = details;
        lines[0]?.Text = Caption("Mail_power_loss", info.lost_power);
        lines[1]?.Text = Caption("Total number of soldiers", info.total_soldier);
        lines[2]?.Text = Caption("Number of wounded soldier", info.injured_soldier);
        lines[3]?.Text = UIUtil.XLAT("ReviveTips");
    }

    static string Caption(string key, int count) => UIUtil.Format(Line, UIUtil.XLAT(key), DataUtil.NumberFormat(count));
}
