/*
 * Fills the swipe area of the picker: InitView takes pages from the pool, puts up to 21 faces on
 * each, then lines up the pages and sets the dots. The base class holds the pages in pageList,
 * which its ReleaseToPool empties.
 */
using System.Globalization;
using Vornal.Widgets;

/// <summary>The pages of the face picker: every face of the chat, so many to a page.</summary>
public class ChatExPageForFace(SceneObject node) : ChatExPageBase(node)
{
    public const int emojiNum = 105;
    public const int maxCount = 21;

    public override void InitView()
    {
        var grid = NewPage();
        var onPage = 0;
        for (var i = 0; i < emojiNum; i++)
        {
            // Checked before a face is placed, so a page is added only when a face needs it: 105
            // faces, "000" to "104", fill five pages with no empty sixth.
            if (onPage == maxCount)
            {
                grid?.Reposition();
                grid = NewPage();
                onPage = 0;
            }
            if (grid == null)
                return;
            UIUtil
                .Spawn<ChatFace>(GameDefine.UIPathDefine.ChatMergeSprite, grid.Node)
                ?.Set(null, i.ToString("000", CultureInfo.InvariantCulture));
            onPage++;
        }
        // The last page never reaches the turnover above, so its faces are lined up here.
        grid?.Reposition();
        pageGrid?.Reposition();
        InitDot(pageList.Count);
    }

    /// <summary>Centres the faces of a page on it.</summary>
    public override void SetGrid(Grid grid)
    {
        grid.Centered = true;
        grid.Transform.LocalXY = Vector2.Zero;
    }

    Grid? NewPage()
    {
        if (SpawnPage() is not { } page || page.Find("grid")?.Get<Grid>() is not { } grid)
            return null;
        SetGrid(grid);
        pageList.Add(page);
        return grid;
    }
}
