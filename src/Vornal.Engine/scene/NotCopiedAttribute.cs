namespace Vornal.Engine;

/// <summary>Keeps clones from copying a member, mostly one that is derived from others. Layouts can still set it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
