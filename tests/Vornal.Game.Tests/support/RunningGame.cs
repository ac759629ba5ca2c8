using System.IO;
using Microsoft.Extensions.Time.Testing;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

/// <summary>The base of a test that needs a runtime of its own, with a fake clock and an empty data folder.</summary>
public abstract class RunningGame : IDisposable
{
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("vornal-");

    protected RunningGame()
    {
        Runtime = new Runtime(Clock);
        Runtime.Logged += (_, line) =>
        {
            lock (Log)
                Log.Add(line);
        };
        Runtime.Faulted += Faults.Add;
        Host.Current.DataFolder = dataFolder.FullName;
        Debuger.EnableLog = true;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 7, 1, 12, 0, 0, TimeSpan.Zero));
    protected Runtime Runtime { get; }
    protected List<string> Log { get; } = [];

    /// <summary>What the runtime caught. Anything that the test leaves here fails it.</summary>
    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        dataFolder.Delete(recursive: true);
        Assert.Empty(Faults);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            LongFrame(1.0 / Runtime.FramesPerSecond);
    }

    protected void LongFrame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step();
    }

    /// <summary>
    /// How long another thread may take. A file read on the thread pool had not ended after 20 s while the tests beside
    /// it ran on a machine at a load of 190 to 250.
    /// </summary>
    static readonly TimeSpan WorkerPatience = TimeSpan.FromMinutes(2);

    /// <summary>Runs frames until another thread has brought something about.</summary>
    protected void FramesUntil(Func<bool> condition) =>
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    return condition();
                },
                WorkerPatience
            ),
            "The worker never came."
        );

    /// <summary>Waits, with no frame, for another thread.</summary>
    protected static void AwaitWorker(Func<bool> condition) =>
        Assert.True(System.Threading.SpinWait.SpinUntil(condition, WorkerPatience), "The worker never came.");

    /// <summary>Reads the game's texts, as the game does on a thread of its own.</summary>
    protected void LoadTexts()
    {
        var texts = new LanguageTable();
        texts.InitTable(null);
        TableDataMgr.AddTable(texts);
        FramesUntil(() => texts.GetCount() > 0);
    }

    /// <summary>Chooses English and reads its texts.</summary>
    protected void InEnglish()
    {
        Preferences.Current.SetString(LocalizationMgr.PreferenceKey, nameof(LanguageType.English));
        LocalizationMgr.InitLanguageType();
        LoadTexts();
    }

    protected string TakeFault()
    {
        var fault = Assert.Single(Faults);
        Faults.Clear();
        return fault.Message;
    }
}
