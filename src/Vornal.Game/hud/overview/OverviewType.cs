/// <summary>The sections and rows of the queue overview: ids of the overview table.</summary>
public enum OverviewType
{
    Category = 0,
    WorkerManage = 101,
    Troops = 102,
    Technology = 103,
    March = 104,
    OnlineGift = 105,
    UnionAffair = 106,
    FreeWish = 107,
    WorkerQueue = 108,
    BuBingYing = 109,
    QiBingYing = 110,
    GongBingYing = 111,
    ZhanChe = 112,
    XianJing = 113,
    TechnologyQueue = 114,
    MarchQueue = 115,
    OnlineGiftItem = 116,
    UnionDonate = 117,
    UnionGift = 118,
    FreeWishItem = 119,
}
