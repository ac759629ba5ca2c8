namespace Vornal.LocalServer;

/// <summary>A feature that adds to what a player is told of another lord, such as the pieces that lord wears.</summary>
public interface ILordReporter
{
    void Report(Player lord, OtherHeroInfoResp reply);
}
