/*
 * Indexes the portrait rows by ID, while a lookup by icon name scans them.
 */
namespace Vornal.PB.Table;

/// <summary>The lord's portraits.</summary>
public sealed class PlayerImageTable : TableBase<PlayerImagePB, PlayerImageData>
{
    /// <summary>
    /// Several rows may share an icon; the first in file order wins.
    /// </summary>
    public PlayerImagePB? GetDataByImageName(string? name) => FindFirst(row => row.Icon == name, "IconName", name);

    public override void LoadTable(PlayerImageData data) => Init(data.playerImagePB);
}
