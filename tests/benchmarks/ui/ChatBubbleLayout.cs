/*
 * Lays out one fixed message again and again in a single reused bubble and reports the median
 * time.
 */
using System.Diagnostics;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>Laying out the text of one chat bubble: runs that wrap, faces, places to tap and tags printed as written.</summary>
sealed class ChatBubbleLayout : IBenchmark
{
    const string Text =
        "Hail <001> lords! Meet at <600:512> before dusk, bring [b]every[-] lance and cart <012><013>, "
        + "then on to <212:598> where the wolves are <104>. 集结在城堡，带上所有骑兵！";

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity();
        var bubble = new SceneObject("Bubble", UIMgr.Instance.uiRoot.Node) { Layer = UIMgr.Instance.uiRoot.Node.Layer };
        var merge = new ChatMergeTools(460, 40, bubble, ChatMergeShowType.ChatMain);
        // This untimed pass keeps first-use costs, such as JIT compilation, out of the samples.
        merge.SetContent(Text);
        var times = Enumerable
            .Range(0, 201)
            .Select(_ =>
            {
                var start = Stopwatch.GetTimestamp();
                merge.SetContent(Text);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            })
            .Order()
            .ToList();
        // The samples are sorted and odd in number, so index 201 / 2 = 100 is the exact middle,
        // and a few slow outliers barely move it.
        yield return new Figure("Laying out a chat bubble with faces and places", times[times.Count / 2], 0.5, "ms");
    }
}
