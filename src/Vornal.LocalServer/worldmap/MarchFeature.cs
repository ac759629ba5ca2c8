/*
 * Handles a march queue request by pushing a message with no fields set, whatever it asked.
 */
namespace Vornal.LocalServer;

/// <summary>Marches and their queues.</summary>
public sealed class MarchFeature : Feature
{
    protected internal override void Register()
    {
        Acknowledge<MarchQueueInfoReq, MarchQueueInfoResp>((player, _) => player.Push(new PushMarchQueueInfo()));
    }
}
