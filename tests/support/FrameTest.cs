using Microsoft.Extensions.Time.Testing;

namespace Vornal.Engine.Tests;

/// <summary>A test with a runtime of its own, stepped by a fake clock.</summary>
public abstract class FrameTest : IDisposable
{
    readonly FakeTimeProvider clock = new();

    protected FrameTest()
    {
        Runtime = new Runtime(clock);
        Runtime.Faulted += error => Problems.Add(error.Message);
        Runtime.Missing += (kind, name) => Problems.Add($"{kind} {name}");
    }

    protected Runtime Runtime { get; }

    /// <summary>What was thrown or missed. A test that expects some takes them out.</summary>
    protected List<string> Problems { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Assert.Empty(Problems);
    }

    protected void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * Runtime.FramesPerSecond); frame++)
            Step();
    }

    protected void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(1d / Runtime.FramesPerSecond));
        Runtime.Step();
    }
}
