/// <summary>A running timer, and the way to finish it for gold.</summary>
/// <param name="RemainingTime">The seconds that were left at the opening.</param>
public record GoldCoinAcceBuilder(int RemainingTime, Action? AcceCallbackFunc);
