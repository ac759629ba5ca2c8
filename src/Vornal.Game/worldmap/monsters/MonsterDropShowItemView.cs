namespace Vornal.Map;

/// <summary>A plain cell for something that a monster may drop.</summary>
public class MonsterDropShowItemView : UIBase
{
    public const string SpriteDropIemIcon = "SpriteDropIemIcon";

    /// <param name="quatity">The sprite of the quality frame.</param>
    public void UpdateDropShowItemInfo(string quatity, string icon)
    {
        Trans.Root.spriteName = quatity;
        Trans[SpriteDropIemIcon].spriteName = icon;
    }
}
