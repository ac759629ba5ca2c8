using System.Collections.Frozen;

namespace Vornal.PB;

/// <summary>Maps message classes to their ids and back. An id is unique only within one direction.</summary>
public static class MessageIds
{
    public const int None = -1;

    static readonly Lazy<FrozenDictionary<int, Type>> requests = new(() => Collect(fromClient: true));
    static readonly Lazy<FrozenDictionary<int, Type>> serverMessages = new(() => Collect(fromClient: false));

    /// <summary>What the client may send, by id.</summary>
    public static IReadOnlyDictionary<int, Type> Requests => requests.Value;

    /// <summary>The replies and pushes that a server may send, by id.</summary>
    public static IReadOnlyDictionary<int, Type> ServerMessages => serverMessages.Value;

    /// <summary>The class's <c>DEF.ID</c>, or <see cref="None"/> for a structure.</summary>
    public static int Of(Type type) => type.GetNestedType("DEF")?.GetField("ID")?.GetRawConstantValue() as int? ?? None;

    /// <summary>The id under which a request is answered.</summary>
    public static int ReplyTo(int requestId) =>
        requestId switch
        {
            (int)Proto.EnterGameServerReq.DEF.ID => (int)Proto.EnterGameServerResp.DEF.ID,
            (int)Proto.AttributeReq.DEF.ID => (int)Proto.AttributeResp.DEF.ID,
            _ => requestId + 1,
        };

    static FrozenDictionary<int, Type> Collect(bool fromClient) =>
        typeof(MessageIds)
            .Assembly.GetExportedTypes()
            .Where(type => Of(type) != None && type.Name.EndsWith("Req", StringComparison.Ordinal) == fromClient)
            .ToDictionary(Of)
            .ToFrozenDictionary();
}
