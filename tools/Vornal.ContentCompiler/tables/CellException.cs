namespace Vornal.ContentCompiler;

/// <summary>A cell that cannot be read. Whoever reads its row knows the file and line to report.</summary>
public sealed class CellException(string message) : Exception(message);
