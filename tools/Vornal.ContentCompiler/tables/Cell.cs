namespace Vornal.ContentCompiler;

/// <summary>One plain value that a row holds, and where it was written.</summary>
/// <param name="Path">Its place in the row, such as "SignInGiftPB.Gift.Key".</param>
/// <param name="Field">Its place in the innermost structure, such as "KvField.Key".</param>
public sealed record Cell(string Path, string Field, string Value, string File, int Line);
