/// <summary>The groups of buildings that the worker model keeps.</summary>
public enum WorkerShowType
{
    /// <summary>Those that have workers: the list's first tab.</summary>
    Build,

    /// <summary>Those being constructed or upgraded. It has no tab.</summary>
    Development,
    Military,
    Resource,
}
