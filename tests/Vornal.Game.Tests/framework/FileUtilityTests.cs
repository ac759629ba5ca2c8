/*
 * Tests BaseUtil's file reads and writes, and the polled reads and postponed writes of
 * BaseUtilCoroutine, against real files in the test host's folders.
 */
using System.IO;
using System.Text;
using Utils.Common;

namespace Vornal.Game.Tests;

public class FileUtilityTests : RunningGame
{
    [Fact]
    public void A_written_table_can_be_read_back_whatever_the_folders_are_called()
    {
        // The folder name holds characters special to regular expressions, including an unclosed
        // parenthesis, so path handling must take it literally.
        Host.Current.ContentFolder = Path.Combine(Host.Current.PersistentFolder, "c++ (x86");

        Assert.True(
            BaseUtil.Write(
                BaseUtil.SStreaming + "saves/a.txt",
                [
                    ["a", "", "c"],
                    [],
                    ["d"],
                    [],
                ],
                Encoding.Unicode
            )
        );

        // The byte order mark stays in the first cell, and the empty row inside survives while the
        // trailing one is not returned.
        Assert.Equal(
            [
                ["\uFEFFa", "", "c"],
                [],
                ["d"],
            ],
            BaseUtil.ReadTable(BaseUtil.SPersistent + "saves/a.txt")
        );
    }

    [Fact]
    public void An_empty_file_is_deleted_as_broken_and_empty_data_is_not_written()
    {
        var path = Path.Combine(Host.Current.DataFolder!, "empty");
        File.WriteAllBytes(path, []);

        Assert.Null(BaseUtil.ReadBytes(path));
        Assert.False(BaseUtil.Write(path, Array.Empty<byte>()));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Polled_reads_arrive_later_and_pending_writes_happen_at_quit()
    {
        // The first poll returns null, and later ones give [1] from disk while [2] is still
        // pending. The empty PreWrite does not replace [2], which Dispose writes out.
        var (files, path) = (BaseUtilCoroutine.Instance, BaseUtil.SPersistent + "state");
        BaseUtil.Write(path, [1]);
        files.PreWrite(path, [2]);
        files.PreWrite(path, Array.Empty<byte>());

        Assert.Null(files.ReadBytesAsyn(path));
        FramesUntil(() => files.ReadBytesAsyn(path) is [1]);
        Runtime.Dispose();

        Assert.Equal([2], File.ReadAllBytes(path));
    }
}
