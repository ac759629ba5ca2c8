namespace Vornal.Map;

/// <summary>The sections of the alliance's plan: the <c>Type</c> of its rows.</summary>
public enum UnionBuildType
{
    None,
    Territory,
    Functionality,
    Res,
}
