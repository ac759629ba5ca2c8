using Vornal.PB.Table;

/// <summary>A day of the sign-in gift. The server decides which day a draw takes.</summary>
public class SignInDayItem : GiftDayRow
{
    /// <summary>The day's row, or null.</summary>
    public SignInGiftPB? SignInfo { get; private set; }

    protected override (int drawNum, int isDraw) State =>
        (GiftBagDataMgr.Instance.signIngift.drawNum, GiftBagDataMgr.Instance.signIngift.isDraw);

    protected override (string name, KvList gifts)? DayOf(int day) =>
        (SignInfo = TableDataMgr.GetTable<SignInGiftTable>().GetData(day)) is { } row ? (row.Day, row.Gift) : null;

    protected override void OnGetBtn() => GiftBagProxy.Instance.SendSignInGiftDrawReq();
}
