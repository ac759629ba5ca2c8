/// <summary>The gifts of the gift centre: ids of the gift grade table.</summary>
public enum GiftBagType
{
    OnLineGift = 1,
    NewPlayerGift = 2,
    SignInGift = 3,
    MonthCardGift = 4,
}
