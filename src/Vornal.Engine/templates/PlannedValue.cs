namespace Vornal.Engine;

/// <summary>An attribute that is to set a member.</summary>
/// <param name="Component">The component that it addresses; null for the first that has the member.</param>
/// <param name="Root">The root of the template that wrote it, where paths with a leading "/" start.</param>
sealed record PlannedValue(string? Component, string Member, string Text, SourceLine At, NodePlan Root);
