namespace Vornal.PB.Table;

/// <summary>The texts of the server's error codes.</summary>
public sealed class ErrorCodeTable : TableBase<ErrorCodePB, ErrorCodeData>
{
    public string? GetContentByID(int id) => GetData(id)?.Content;

    public override void LoadTable(ErrorCodeData data) => Init(data.errorCodePB);
}
