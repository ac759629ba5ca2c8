namespace Vornal.LocalServer;

/// <summary>A feature that knows some of the army's figures, such as its marches or its hidden soldiers.</summary>
public interface IMusterReporter
{
    void Report(Player player, SoldierListResp muster);
}
