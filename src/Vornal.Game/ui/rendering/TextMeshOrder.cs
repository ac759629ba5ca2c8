/// <summary>Puts the text in the scene that is on its node into a chosen drawing order.</summary>
public class TextMeshOrder : Component
{
    public string Layer { get; set; } = Renderer.DefaultSortingLayer;

    public int Order { get; set; }

    protected override void OnCreated()
    {
        if (Node.Get<TextView>() is { } text)
            (text.SortingLayer, text.SortingOrder) = (Layer, Order);
    }
}
