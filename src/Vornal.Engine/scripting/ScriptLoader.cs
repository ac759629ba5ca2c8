namespace Vornal.Engine;

/// <summary>Gives the source of a module, or null, and replaces the module's name with the path that it tried.</summary>
public delegate byte[]? ScriptLoader(ref string module);
