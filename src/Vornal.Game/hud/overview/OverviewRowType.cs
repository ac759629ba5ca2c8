/// <summary>What a row of the overview table describes: its <c>Type</c>.</summary>
public enum OverviewRowType
{
    Title = 0,
    Troops = 2,
    Research = 3,
    March = 4,
    OnlineGift = 5,
    Alliance = 6,
    FreeWish = 7,
}
