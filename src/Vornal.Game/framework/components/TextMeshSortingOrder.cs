/// <summary>Puts the world text of its node into a sorting layer and order.</summary>
public class TextMeshSortingOrder : Component
{
    public string SortingLayerName { get; set; } = Renderer.DefaultSortingLayer;
    public int SortingOrder { get; set; }

    protected override void OnCreated()
    {
        if (Node.Get<TextView>() is { } text)
            (text.SortingLayer, text.SortingOrder) = (SortingLayerName, SortingOrder);
    }
}
