/*
 * Add fills a map from request type to handler, checking each pairing as it is registered, and
 * Answer dispatches by the message's runtime type.
 */
namespace Vornal.LocalServer;

/// <summary>The one handler of each request type.</summary>
sealed class Routes
{
    readonly Dictionary<Type, Func<Connection, IProtoMessage, IProtoMessage>> handlers = [];

    public void Add<TRequest, TReply>(Func<Connection, TRequest, TReply> handler)
        where TRequest : IProtoMessage
        where TReply : IProtoMessage
    {
        var (request, reply) = (typeof(TRequest), typeof(TReply));
        if (MessageIds.ReplyTo(MessageIds.Of(request)) != MessageIds.Of(reply))
            throw new InvalidOperationException($"{reply.Name} is not the reply to {request.Name}.");
        // The cast holds because Answer looks handlers up by the message's exact type, which is
        // this key.
        if (!handlers.TryAdd(request, (connection, message) => handler(connection, (TRequest)message)))
            throw new InvalidOperationException($"Two features answer {request.Name}.");
    }

    /// <summary>
    /// A null request is refused with the same code as a type without a handler.
    /// </summary>
    public IProtoMessage Answer(Connection connection, IProtoMessage? request) =>
        request != null && handlers.TryGetValue(request.GetType(), out var handler)
            ? handler(connection, request)
            : throw new Refusal(ErrorCode.NotServed);
}
