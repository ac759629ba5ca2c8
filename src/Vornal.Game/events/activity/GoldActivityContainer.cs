using System.Globalization;
using System.Numerics;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The points tab: the player's points, the ways of earning them in this run, and a bar with the three stage boxes at
/// their thresholds. A box's sprite means what it means in the daily tasks: drawn, ready, or out of reach.
/// </summary>
public class GoldActivityContainer : UIBase
{
    public const string BoxDrawn = DailyTaskWindow.ChestClaimed;
    public const string BoxReady = DailyTaskWindow.ChestReady;
    public const string BoxShut = DailyTaskWindow.ChestShut;

    static readonly string[] boxsStr =
    [
        "progress/jiantou01/treasureBox01",
        "progress/jiantou02/treasureBox02",
        "progress/jiantou03/treasureBox03",
    ];

    List<GoldActivityRewardPB> rewards = [];
    int box_id;
    GoldActivityResp? resp;

    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    int Threshold(int k) => k < rewards.Count ? rewards[k].RequiredPoint : 0;

    public void UpdateView()
    {
        resp = Data.MyGoldActivityInfo;
        Trans["scrollViewBg/scrollView/loopTool"]
            .loopTool.Init(TableDataMgr.GetTable<GoldActivityTable>().GetDataByState(resp.subactivity).Count);
        Trans["bottomBorderSpr/integralNumLbl"].text = resp.my_integral.ToString(CultureInfo.InvariantCulture);
        var top = Threshold(2);
        Trans["progress"].progressBarValue = top > 0 ? (float)resp.my_integral / top : 0;
        BoxPosition();
        UpdateBoxView();
    }

    /// <summary>Markers 1 and 2 stand at their share of the bar from its centre; marker 3 stays where the layout puts it.</summary>
    public void BoxPosition()
    {
        var top = Threshold(2);
        if (top <= 0)
            return;
        var w = Trans["progress"].widget.Width - 8f;
        var h = top / 2;
        for (var k = 0; k < 2; k++)
        {
            var marker = Trans[k == 0 ? "progress/jiantou01" : "progress/jiantou02"].transform;
            marker.LocalPosition = new Vector3(w * (Threshold(k) - h) / top, marker.LocalPosition.Y, 0);
        }
    }

    void UpdateBoxView()
    {
        if (resp == null)
            return;
        for (var k = 0; k < boxsStr.Length; k++)
        {
            var (sprite, state) =
                resp.my_integral < Threshold(k) ? (BoxShut, BoxDrawSatte.Unclaimed)
                : resp.box_draw_info.Contains((int)GoldActivityBoxId.box_01 + k)
                    ? (BoxDrawn, BoxDrawSatte.AlreadyReceived)
                : (BoxReady, BoxDrawSatte.CanReceive);
            Trans[boxsStr[k]].spriteName = sprite;
            Data.BoxDrawState[k] = (int)state;
        }
    }

    /// <summary>The box last tapped has been drawn.</summary>
    public void UpdateBox()
    {
        var k = box_id switch
        {
            1001 => 0,
            1002 => 1,
            _ => 2,
        };
        Trans[boxsStr[k]].spriteName = BoxDrawn;
        Data.BoxDrawState[k] = (int)BoxDrawSatte.AlreadyReceived;
    }

    protected override void OnInit()
    {
        rewards = TableDataMgr.GetTable<GoldActivityRewardTable>().GetDataByState((int)GoldActivityBoxType.StageAward);
        Trans[boxsStr[0]].onClick = OnBox1Btn;
        Trans[boxsStr[1]].onClick = OnBox2Btn;
        Trans[boxsStr[2]].onClick = OnBox3Btn;
    }

    public void OnBox1Btn() => OnBoxBtn(1);

    public void OnBox2Btn() => OnBoxBtn(2);

    public void OnBox3Btn() => OnBoxBtn(3);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans["bottomBorderSpr/integralLbl"].text = UIUtil.Format("{0}:", UIUtil.XLAT("GoldActivity_Title01"));
        Trans["scrollViewBg/titleLbl"].text = UIUtil.XLAT("GoldActivity_Txt03", isBold: true);
        for (var k = 0; k < boxsStr.Length; k++)
            Trans[string.Create(CultureInfo.InvariantCulture, $"{boxsStr[k]}/treasureBoxNumLbl0{k + 1}")].text =
                Threshold(k).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the box's popup in every state: its button tells what can be done.</summary>
    void OnBoxBtn(int n)
    {
        var k = n - 1;
        if (k >= rewards.Count)
            return;
        box_id = (int)GoldActivityBoxId.box_01 + k;
        AppFacade.Instance.SendNotification(
            ActivityNotifyPublic.SHOW_BOX_AWARD_WIN,
            new GoldActivityBoxInfo(
                box_id,
                UIUtil.XLAT(rewards[k].Name),
                [.. rewards[k].Reward?.Items ?? []],
                Data.BoxDrawState[k]
            )
        );
    }
}
