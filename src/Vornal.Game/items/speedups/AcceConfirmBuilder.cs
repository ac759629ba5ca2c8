/// <summary>Something that gold can buy at once, for the player to confirm.</summary>
public class AcceConfirmBuilder
{
    public int GoldCoinNum { get; set; }

    /// <summary>Runs when the player confirms and owns the gold.</summary>
    public Action? AcceCallbackFunc { get; set; }
}
