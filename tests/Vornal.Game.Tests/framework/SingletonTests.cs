/*
 * Checks the lifetime of plain and component singletons and of a coroutine task. Store is a
 * minimal disposable singleton whose flag shows that OnDestroy led to Dispose. The other tests use
 * the game's own CoroutineUtils and CoroutineTask, the task moved on by Frames.
 */
namespace Vornal.Game.Tests;

public class SingletonTests : RunningGame
{
    [Fact]
    public void A_destroyed_singleton_is_disposed_and_made_anew()
    {
        var first = Store.Instance;

        first.OnDestroy();

        Assert.True(first.IsDisposed);
        Assert.NotSame(first, Store.Instance);
    }

    [Fact]
    public void A_component_singleton_prefers_the_scenes_and_otherwise_outlives_scenes()
    {
        var placed = new SceneObject("Placed").Add<CoroutineUtils>();
        Assert.Same(placed, CoroutineUtils.Instance);

        // Clearing removes the placed component, so the next Instance has to make one; the second
        // clearing must leave that one alive.
        Runtime.ClearScene();
        var made = CoroutineUtils.Instance;
        Runtime.ClearScene();

        Assert.Equal("[CoroutineUtils]", made.Node.Name);
        Assert.Same(made, CoroutineUtils.Instance);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_task_rests_while_paused_and_tells_how_it_ended(bool stop, int expectedSteps)
    {
        var steps = 0;
        IEnumerator<Wait> Count()
        {
            while (++steps < 3)
                yield return Wait.NextFrame;
        }
        var endings = new List<bool>();
        var task = new CoroutineTask(Count());
        task.Finished += endings.Add;
        Assert.Equal(0, steps);

        Frames();
        // One step falls before the pause. After it, the count runs on to 3 and ends with false,
        // or Stop leaves it at 1 and ends with true.
        task.Pause();
        Frames(10);
        task.Unpause();
        if (stop)
            task.Stop();
        Frames(10);

        Assert.Equal(expectedSteps, steps);
        Assert.Equal([stop], endings);
    }

    sealed class Store : Singleton<Store>, IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
