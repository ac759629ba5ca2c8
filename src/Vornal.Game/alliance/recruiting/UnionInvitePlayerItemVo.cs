using Vornal.PB.Proto;

/// <summary>A player found for an invitation, or one who applied to join.</summary>
public class UnionInvitePlayerItemVo : LoopDataBase
{
    public int IconId { get; set; }
    public string Name { get; set; } = "";
    public int ID { get; set; }
    public int CityLevel { get; set; }
    public int Power { get; set; }
    public int Language { get; set; }

    /// <summary>The player's alliance, 0 for none; only the invitation list fills it.</summary>
    public int UnionId { get; set; }

    public static UnionInvitePlayerItemVo Of(SimplePlayer player, bool withAlliance) =>
        new()
        {
            IconId = player.icon,
            Name = player.name,
            ID = player.id,
            CityLevel = player.city_level,
            Power = player.power,
            Language = player.language,
            UnionId = withAlliance ? player.union_id : 0,
        };
}
