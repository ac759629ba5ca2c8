using Vornal.PB.Proto;

/// <summary>One alliance gift as the server describes it to a member who looks: its sender and the shares taken.</summary>
public class CheckGiftVO
{
    public string player_name { get; set; } = "";
    public int gift_id { get; set; }
    public int received_player_num { get; set; }
    public bool anonymity_state { get; set; }

    /// <summary>One a share, the sender's first.</summary>
    public List<ReceivedPlayerItem> receivedPlayerItem { get; set; } = [];

    public int icon_id { get; set; }
}
