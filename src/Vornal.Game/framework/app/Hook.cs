/// <summary>
/// Where the foundation asks a feature. The feature installs its answer when its proxy registers; until then, and in a
/// run without that feature, the foundation goes on without one. One answer to a hook: a later one takes its place.
/// </summary>
public sealed class Hook<T>
    where T : class
{
    readonly PerRun<T?> installed = new();

    public T? Current => installed.Value;

    public void Install(T answer) => installed.Value = answer;
}
