using System.Collections.Immutable;

/// <summary>How the bookmark windows show a kind and a place.</summary>
static class MapMarkLook
{
    public static readonly ImmutableArray<(int Type, string Sprite, string Key)> Kinds =
    [
        (1, "SC_Zhongyao", "Important"),
        (2, "SC_Pengyou", "Friend"),
        (3, "SC_Diren", "Enemy"),
    ];

    /// <summary>The name of the server that the player is on.</summary>
    public static string Kingdom => SetDataMgr.Instance.Servers?.name ?? "";

    public static string SpriteOf(int type) => Kinds.FirstOrDefault(kind => kind.Type == type).Sprite ?? "";

    public static string Place(string kingdom, Vector2 tile) =>
        UIUtil.Format(UIUtil.XLAT("Mark_Place"), kingdom, (int)tile.X, (int)tile.Y);
}
