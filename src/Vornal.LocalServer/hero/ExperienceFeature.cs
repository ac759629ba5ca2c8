namespace Vornal.LocalServer;

/// <summary>Turns granted experience into the lord's levels, with each level's items and power.</summary>
public sealed class ExperienceFeature : Feature
{
    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        if (item.ID != (int)ItemBaseType.LordExp)
            return false;
        var lord = player.Get<Lord>();
        var exp = (long)lord.Exp + count;
        while (exp >= Needed(lord.Level) && Tables.Find<HeroExpPB>(lord.Level + 1) != null)
        {
            exp -= Needed(lord.Level++);
            Reward(player, lord.Level);
        }
        lord.Exp = (int)Math.Min(exp, Needed(lord.Level));
        return true;
    }

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        if (Tables.Find<HeroExpPB>(player.Get<Lord>().Level)?.AddAttribute is { Name.Length: > 0 } power)
            attributes.Add(power);
    }

    /// <summary>The row of the level before carries the reward for reaching this one: skill points, then items.</summary>
    void Reward(Player player, int level)
    {
        var entries = Tables.Row<HeroExpPB>(level - 1).Reward?.Kv ?? [];
        Items.Grant(player, [.. entries.Skip(1).Select(entry => new Amount(entry.Key, entry.Value))]);
        Raise(player, new LordLevelled(level, entries.Count == 0 ? 0 : entries[0].Value));
    }

    int Needed(int level) => Tables.Row<HeroExpPB>(level).Exp;
}
