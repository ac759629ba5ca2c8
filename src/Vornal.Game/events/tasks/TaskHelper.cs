/*
 * Draws the first rewards of a task's row into slots that the strip already has, where the details
 * window copies a template for each reward. TaskItem and TaskMainWnd pass their own strip to
 * CtrlRewardView, which sets the overflow mark and then the slots. Paths are relative to that
 * strip, and nothing is remembered between calls.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>Fills the strip of three rewards that the main line's panel and each task row show.</summary>
public class TaskHelper : Singleton<TaskHelper>
{
    const int cAllowResAmt = 3;
    const string DotPath = "lbl";

    /// <summary>
    /// The three arrays share one index and need cAllowResAmt entries. The two below are built from
    /// this one, so it must stay first: static fields are initialized in the order they are
    /// written.
    /// </summary>
    static readonly string[] PathLst = ["containerFirst", "containerSecond", "containerThird"];
    static readonly string[] SprPathLst = [.. PathLst.Select(path => path + "/iconSpr")];
    static readonly string[] LblPathLst = [.. PathLst.Select(path => path + "/amtLbl")];

    public void CtrlRewardView(UITransform ContainerRewardTrans, List<ItemField> RewardLst)
    {
        RefreshDotView(ContainerRewardTrans, RewardLst);
        RefreshResView(ContainerRewardTrans, RewardLst);
    }

    /// <summary>The mark that more rewards follow than the strip shows.</summary>
    static void RefreshDotView(UITransform strip, List<ItemField> rewards) =>
        strip[DotPath].activeSelf = rewards.Count > cAllowResAmt;

    static void RefreshResView(UITransform strip, List<ItemField> rewards)
    {
        // With five rewards this is 3, and no slot is hidden below; with one it is 1, and slots 1
        // and 2 are hidden, which may still show an earlier task's rewards.
        var shown = Math.Min(cAllowResAmt, rewards.Count);
        for (var i = 0; i < shown; i++)
        {
            strip[PathLst[i]].activeSelf = true;
            if (TableDataMgr.GetTable<ItemTable>().GetData(rewards[i].ItemID) is not { } item)
            {
                Debuger.LogError(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "TaskHelper RefreshResView() No Find PB Data! {0}",
                        rewards[i].ItemID
                    )
                );
                return;
            }
            strip[SprPathLst[i]].spriteName = ItemIcon.Of(item.Icon);
            strip[LblPathLst[i]].text = DataUtil.NumberFormatShort(rewards[i].Count, "n1");
        }
        for (var i = shown; i < cAllowResAmt; i++)
            strip[PathLst[i]].activeSelf = false;
    }
}
