namespace Vornal.LocalServer;

/// <summary>Stores the settings and hands them back on entering.</summary>
public sealed class SettingsFeature : Feature
{
    protected internal override void Register() => Acknowledge<SystemSetReq, SystemSetResp>(Store);

    protected internal override void OnPlayerCreated(Player player) =>
        player.Get<Settings>().Values.using_language = Realm.Options.Language;

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.system_set = player.Get<Settings>().Values;

    static void Store(Player player, SystemSetReq request)
    {
        Require(request.system_set is { using_language: >= 1 and <= 4 or 100 });
        player.Get<Settings>().Values = request.system_set;
    }
}
