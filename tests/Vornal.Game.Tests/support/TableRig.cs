using System.IO;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using Vornal.PB;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

/// <summary>A run with a log, whose tables are the game's own, or a copy that a test may damage.</summary>
sealed class TableRig : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornal-tables");

    public TableRig()
    {
        Runtime.MakeCurrent();
        Runtime.Logged += (level, message) => Log.Add((level, message));
        Debuger.EnableLog = true;
    }

    public Runtime Runtime { get; } = new(new FakeTimeProvider());
    public List<(LogLevel Level, string Message)> Log { get; } = [];
    public List<float> Progress { get; } = [];

    public IEnumerable<string> Complaints =>
        Log.Where(line => line.Level != LogLevel.Info).Select(line => line.Message);

    /// <summary>Registers a table made of these rows, as if it had been loaded.</summary>
    public static TTable Add<TTable>(IProtoMessage file)
        where TTable : ITable, new()
    {
        var table = new TTable();
        table.GetType().GetMethod(nameof(ItemTable.LoadTable))!.Invoke(table, [file]);
        TableDataMgr.AddTable(table);
        return table;
    }

    /// <summary>Moves the run to a copy of the table files, and gives the path of one of them.</summary>
    public string CopyOf(string fileName)
    {
        var files = Directory.GetFiles(GameDefine.AssetPath.TableData);
        Host.Current.ContentFolder = scratch.FullName;
        Directory.CreateDirectory(GameDefine.AssetPath.TableData);
        foreach (var file in files)
            File.Copy(file, GameDefine.AssetPath.TableData + Path.GetFileName(file));
        return GameDefine.AssetPath.TableData + fileName;
    }

    public bool Load()
    {
        bool? result = null;
        TableDataMgr.Instance.Load(success => result = success, Progress.Add);
        SpinWait.SpinUntil(
            () =>
            {
                Runtime.Step();
                return result != null;
            },
            TimeSpan.FromSeconds(60)
        );
        return result ?? throw new TimeoutException("The load never reported.");
    }

    public void Dispose()
    {
        Runtime.Dispose();
        scratch.Delete(recursive: true);
    }
}
