/// <summary>A node or a line of a tree, which looks grey until it can be reached.</summary>
public abstract class SlotElement : UIBase
{
    protected List<Image> graySprites = [];

    /// <summary>Chooses the pictures that turn grey. Call it before <see cref="SetElementGray"/>.</summary>
    public virtual void InitGrayObj() => graySprites = Node.GetAllInTree<Image>();

    public virtual void SetElementGray(bool gray) =>
        graySprites.ForEach(sprite => sprite.Color = gray ? Color.Black : Color.White);
}
