namespace Vornal.Game.Tests;

public sealed class ToastTests : RunningGame
{
    static List<string> Showing =>
        [.. UIMgr.Instance.uiRoot.Node.GetAllInTree<ToastLabel>().Select(line => line.Trans["LabelMsg"].text)];

    [Fact]
    public void Toasts_come_half_a_second_apart_and_the_eleventh_is_dropped()
    {
        Raise(11);
        var firstSeen = new Dictionary<string, double>();
        for (var frame = 0; frame < 8 * Runtime.FramesPerSecond; frame++)
        {
            Frames();
            Showing.ForEach(text => firstSeen.TryAdd(text, Math.Round(Runtime.Now, 1)));
        }

        Assert.Equal(Enumerable.Range(0, 10).ToDictionary(i => $"{i}", i => i * 0.5), firstSeen);
        Assert.Empty(Showing);
        Assert.Empty(SystemTipsDataMgr.Instance.ToastQueue);
    }

    [Fact]
    public void Toasts_cut_off_by_a_change_of_scene_hold_up_no_later_one()
    {
        Raise(10);
        Frames(70);
        UIMgr.Instance.CloseAll();

        UIMgr.Instance.Toast("Welcome");
        Frames();

        Assert.Equal(["Welcome"], Showing);
    }

    static void Raise(int count)
    {
        for (var i = 0; i < count; i++)
            UIMgr.Instance.Toast($"{i}");
    }
}
