/*
 * Checks that a log kept within a bound turns over to a single older file, shortens a huge line
 * and can be read while it is open.
 */
using System.IO;

namespace Vornal.Engine.Tests;

public sealed class BoundedLogTests : IDisposable
{
    const long Bound = 4096;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_log_that_outgrows_its_bound_keeps_one_earlier_file_and_cuts_long_lines()
    {
        var path = Path.Combine(folder.FullName, "log.txt");
        File.WriteAllText(path, "an earlier run");
        using (var log = new BoundedLog(path, Bound))
        {
            // A line takes about 16 bytes in UTF-8, so a thousand make some 16 KB, four times
            // Bound. The log turns over more than once, which pushes out the earlier run.
            for (var line = 0; line < 1000; line++)
                log.WriteLine($"push {line} 推送");
            log.WriteLine(new string('x', 1 << 20));
            log.WriteLine("last");

            // It can be read as it is written.
            Assert.Equal("last", File.ReadAllLines(path)[^1]);
        }

        Assert.Equal(["log.old.txt", "log.txt"], folder.GetFiles().Select(file => file.Name).Order());
        // A file may pass Bound by one line of the longest length, plus a little.
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, Bound + BoundedLog.LongestLine + 100));
        var all = string.Concat(folder.GetFiles().Select(file => File.ReadAllText(file.FullName)));
        Assert.Contains($"... ({1 << 20} characters)", all);
        Assert.DoesNotContain("an earlier run", all);
    }
}
