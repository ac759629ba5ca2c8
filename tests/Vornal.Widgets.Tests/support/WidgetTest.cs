using Vornal.Engine.Tests;

namespace Vornal.Widgets.Tests;

/// <summary>A test with a widget root, whose windows are written as layouts and played with real input.</summary>
public abstract class WidgetTest : FrameTest
{
    SceneObject window = null!;

    protected WidgetTest() => Root = new SceneObject("Root").Add<WidgetRoot>();

    protected WidgetRoot Root { get; }

    protected Input Input => Runtime.Get<Input>();

    /// <summary>Opens a full-screen panel around the given elements. No frame has run for it yet.</summary>
    protected SceneObject Open(string elements, string attributes = "") =>
        window = Assets.Current.Parse($"<Panel {attributes}>{elements}</Panel>").Create(Root.Node);

    protected SceneObject Node(string path) => window.Require(path);

    protected T Get<T>(string path)
        where T : class => Node(path).Require<T>();

    /// <summary>"left top width height", from the screen's top left corner.</summary>
    protected string Place(string path)
    {
        var rect = Root.ScreenRectOf(Node(path));
        float[] numbers = [rect.Left, Screen.Height - rect.Top, rect.Width, rect.Height];
        return string.Join(' ', numbers.Select(number => (int)MathF.Round(number)));
    }

    protected Vector2 Middle(string path) => Root.ScreenRectOf(Node(path)).Center;

    protected string? HitAt(string path) => Root.HitAt(Middle(path))?.Name;

    protected void Tap(string path) => Tap(Middle(path));

    protected void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Step();
        Input.PointerUp(point);
        Step();
    }

    /// <summary>Drags over ten frames, and lets go at once or after the finger has come to rest.</summary>
    protected void Drag(string path, float x, float y, bool fling = false)
    {
        var (from, distance) = (Middle(path), new Vector2(x, y));
        Input.PointerDown(from);
        for (var frame = 1; frame <= 10; frame++)
        {
            Input.PointerMove(from + distance * frame / 10);
            Step();
        }
        Run(fling ? 0 : 0.4);
        Input.PointerUp(from + distance);
        Step();
    }
}
