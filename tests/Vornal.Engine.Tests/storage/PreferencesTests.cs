/*
 * Checks that a value set in one Preferences is read by the next from the same folder, without a
 * separate call to save, even when the first found broken JSON there. The broken text must survive
 * unchanged beside it under the added ending .corrupt.
 */
using System.IO;

namespace Vornal.Engine.Tests;

public sealed class PreferencesTests : FrameTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public PreferencesTests() => Host.Current.DataFolder = folder.FullName;

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Values_outlast_the_run_and_a_corrupt_file_is_set_aside()
    {
        var path = Path.Combine(folder.FullName, Preferences.FileName);
        File.WriteAllText(path, """{"volume": """);

        new Preferences().SetFloat("volume", 0.25f);

        var nextRun = new Preferences();
        Assert.Equal((0.25f, 7), (nextRun.GetFloat("volume"), nextRun.GetInt("other", 7)));
        Assert.Equal("""{"volume": """, File.ReadAllText(path + ".corrupt"));
    }
}
