/*
 * Checks that a program reads its content from a copy of the build folder, which stays as it was
 * while a compiler writes the next build. Each test gets a build of two files in a temporary
 * folder of its own. Copies lie beside the build, in a folder with `.copies` added to its name,
 * and lock files tell which are still read. The steps folder tells a build that may be rewritten
 * from installed content, which is read in place.
 */
using System.IO;
using System.Threading.Tasks;

namespace Vornal.Engine.Tests;

public sealed class ContentCopyTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("vornal-copies-");

    string Build => Path.Combine(root.FullName, "content");

    public ContentCopyTests()
    {
        Write("Art/index.json", "first");
        Write("Templates/Old.json", "old");
        // Without this folder `ContentCopy.Of` takes the content as installed and makes no copy.
        Directory.CreateDirectory(ContentCopy.StepsOf(Build));
    }

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_copy_reads_the_build_that_it_was_made_of_while_the_next_is_written()
    {
        using var copy = ContentCopy.Of(Build);

        // As the compiler writes: a new file in place of the old, by its name.
        Write("Art/index.json.tmp", "second");
        // The move puts another file under the name and leaves the old file's bytes alone. Writing
        // into the old file instead would also change a copy that shares it through a link.
        File.Move(Path.Combine(Build, "Art/index.json.tmp"), Path.Combine(Build, "Art/index.json"), overwrite: true);
        File.Delete(Path.Combine(Build, "Templates/Old.json"));
        Write("Templates/New.json", "new");

        Assert.NotEqual(Build, copy.Folder);
        Assert.Equal("first", File.ReadAllText(Path.Combine(copy.Folder, "Art/index.json")));
        Assert.Equal(["Old.json"], Directory.GetFiles(Path.Combine(copy.Folder, "Templates")).Select(Path.GetFileName));
        using var later = ContentCopy.Of(Build);
        Assert.Equal("second", File.ReadAllText(Path.Combine(later.Folder, "Art/index.json")));
    }

    [Fact]
    public void Installed_content_is_read_where_it_lies()
    {
        Directory.Delete(ContentCopy.StepsOf(Build));

        using var copy = ContentCopy.Of(Build);

        Assert.Equal(Build, copy.Folder);
    }

    [Fact]
    public void A_program_started_by_another_reads_the_copy_of_the_one_that_started_it()
    {
        using var parent = ContentCopy.Of(Build);

        using var child = ContentCopy.Of(Build, inherited: parent.Folder);

        Assert.Equal(parent.Folder, child.Folder);
        // The child took over its parent's folder, so no second copy was made.
        Assert.Single(Directory.GetDirectories(Build + ".copies"));
    }

    [Fact]
    public void The_next_copy_removes_those_that_are_no_longer_read_and_keeps_the_others()
    {
        var ended = ContentCopy.Of(Build);
        using var reading = ContentCopy.Of(Build);
        // Disposing gives up the copy but need not delete it; the test asks only that it is gone
        // after the next call of `Of`.
        ended.Dispose();

        using var next = ContentCopy.Of(Build);

        Assert.Equal(
            (false, true, true),
            (Directory.Exists(ended.Folder), Directory.Exists(reading.Folder), Directory.Exists(next.Folder))
        );
    }

    [Fact]
    public void A_lock_is_named_once_held_and_one_left_as_it_was_taken_is_removed()
    {
        var copies = Build + ".copies";
        Directory.CreateDirectory(copies);
        // Stands for a process that ended while taking its lock, before the lock got its final
        // name.
        File.WriteAllText(Path.Combine(copies, "1-ended.taking"), "");

        using var copy = ContentCopy.Of(Build);

        Assert.Equal(
            [Path.GetFileName(copy.Folder), Path.GetFileName(copy.Folder) + ".lock"],
            Directory.GetFileSystemEntries(copies).Select(Path.GetFileName).Order()
        );
    }

    [Fact]
    public async Task A_copy_waits_for_the_build_that_is_being_written()
    {
        Task<ContentCopy> copying;
        // Another process's compiler, which holds the lock as it writes.
        using (ForeignBuild())
        {
            copying = Task.Run(() => ContentCopy.Of(Build));
            // The delay has to win: a copy that finished within 300 milliseconds would have
            // ignored the lock.
            Assert.NotSame(copying, await Task.WhenAny(copying, Task.Delay(TimeSpan.FromMilliseconds(300))));
            Write("Art/index.json", "second");
        }

        using var copy = await copying;

        Assert.Equal("second", File.ReadAllText(Path.Combine(copy.Folder, "Art/index.json")));
        // While this process itself holds the build, `Of` gives the build folder rather than
        // waiting for its own lock.
        using (ContentCopy.Building(Build))
            Assert.Equal(Build, ContentCopy.Of(Build).Folder);
    }

    /// <summary>
    /// `FileShare.None` keeps others from opening the file until the stream is disposed. The steps
    /// folder must exist already.
    /// </summary>
    FileStream ForeignBuild() =>
        new(
            Path.Combine(ContentCopy.StepsOf(Build), "building.lock"),
            FileMode.Create,
            FileAccess.ReadWrite,
            FileShare.None
        );

    void Write(string path, string text)
    {
        var file = Path.Combine(Build, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
