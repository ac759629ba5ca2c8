namespace Vornal.LocalServer;

/// <summary>Main-line tasks.</summary>
public sealed class TaskFeature : Feature
{
    protected internal override void Register()
    {
        Answer<TaskListReq, TaskListResp>((_, _) => new());
    }
}
