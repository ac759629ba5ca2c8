/*
 * Stores a player's map bookmarks and answers requests to list, add and delete them. Mark passes
 * the client's label to Add, which validates it and appends a copy, so the list stays in order of
 * age. Positions are compared as Tile values throughout.
 */
namespace Vornal.LocalServer;

/// <summary>Bookmarks on the world map. They are deleted by their tile, so a tile takes only one.</summary>
public sealed class BookmarkFeature : Feature
{
    public const int Limit = 100;

    const int LongestName = 48;
    const int Kinds = 3;

    /// <summary>Keeps the bookmark, and tells how many there are now.</summary>
    public int Add(Player player, MapLabel mark)
    {
        var (marks, tile) = (player.Get<Bookmarks>().Marks, Tile.Of(mark.position));
        Require(mark is { name.Length: > 0 and <= LongestName, type: >= 1 and <= Kinds }, ErrorCode.InvalidRequest);
        // Checked before the limit, so a full list still reports a marked tile as AlreadyMarked.
        Require(!marks.Exists(kept => Tile.Of(kept.position) == tile), BookmarkError.AlreadyMarked);
        Require(marks.Count < Limit, BookmarkError.TooMany);
        // Only these three values are copied; anything else in the client's label is not kept.
        marks.Add(
            new MapLabel
            {
                name = mark.name,
                type = mark.type,
                position = tile,
            }
        );
        return marks.Count;
    }

    protected internal override void Register()
    {
        Answer<FetchMarkReq, FetchMarkResp>(Fetch);
        Answer<MarkLocationReq, MarkLocationResp>(Mark);
        Answer<DeleteMarkReq, DeleteMarkResp>(Delete);
    }

    static FetchMarkResp Fetch(Player player, FetchMarkReq request)
    {
        var reply = new FetchMarkResp();
        reply.marks.AddRange(player.Get<Bookmarks>().Marks);
        return reply;
    }

    static DeleteMarkResp Delete(Player player, DeleteMarkReq request)
    {
        // Tiles without a bookmark are passed over silently, and the reply still repeats all the
        // ids that were asked for.
        var tiles = request.ids.Select(Tile.Of).ToHashSet();
        player.Get<Bookmarks>().Marks.RemoveAll(mark => tiles.Contains(Tile.Of(mark.position)));
        var reply = new DeleteMarkResp();
        reply.ids.AddRange(request.ids);
        return reply;
    }

    MarkLocationResp Mark(Player player, MarkLocationReq request)
    {
        // Refused here because Add reads the label's position before it checks anything.
        var mark = request.mark ?? throw new Refusal(ErrorCode.InvalidRequest);
        return new MarkLocationResp { mark = mark, total = Add(player, mark) };
    }
}
