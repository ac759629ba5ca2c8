namespace Vornal.LocalServer;

/// <summary>Turns granted experience into the lord's levels.</summary>
public sealed class ExperienceFeature : Feature
{
    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        if (item.ID != (int)ItemBaseType.LordExp)
            return false;
        var lord = player.Get<Lord>();
        var exp = (long)lord.Exp + count;
        while (exp >= Needed(lord.Level) && Tables.Find<HeroExpPB>(lord.Level + 1) != null)
            exp -= Needed(lord.Level++);
        lord.Exp = (int)Math.Min(exp, Needed(lord.Level));
        return true;
    }

    int Needed(int level) => Tables.Row<HeroExpPB>(level).Exp;
}
