/// <summary>The kinds of scene that the client can be in.</summary>
public enum SceneType
{
    None,
    Login,
    City,
    Map,
    BeginCG,
    PVEStage,
    RoleCreate,
}
