using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;

namespace Vornal.Engine;

/// <summary>
/// One whole build of a checkout's content, for a program to read while the build is made again beside it. The content
/// compiler rewrites its output in place, file by file, so that a game or a benchmark started from an earlier build
/// would read some files of one build and some of the next. A copy is a folder of hard links, made while no build
/// writes: the compiler replaces a file by another of the same name, which leaves the copy's link to the old one, so a
/// copy costs no room and stays as it was. A copy lasts as long as its program; the next program to start removes those
/// whose programs have ended. Installed content, which nothing rebuilds, is read where it lies.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    /// <summary>The folder beside a build that holds its records, and so tells a build from installed content.</summary>
    public static string StepsOf(string build) => build + ".steps";

    const string BuildLockFile = "building.lock";
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    /// <summary>The builds that this process writes, which it must not wait for.</summary>
    static readonly HashSet<string> building = [];

    /// <summary>Held as long as the copy is read: the lock tells the next program that the copy is still in use.</summary>
    readonly FileStream? inUse;

    ContentCopy(string folder, FileStream? inUse) => (Folder, this.inUse) = (folder, inUse);

    /// <summary>The folder to read: the copy, or the content itself where it was installed or could not be copied.</summary>
    public string Folder { get; }

    /// <summary>
    /// Names the copy that a program reads to the programs that it starts: a benchmark's runs, each in a process of its
    /// own, or the game that a test starts read what the program that started them reads, though the build was made
    /// again meanwhile.
    /// </summary>
    public const string InheritedVariable = "VORNAL_CONTENT_COPY";

    /// <summary>The copy that this process reads: its parent's, or else one of its own, which it passes on.</summary>
    public static ContentCopy ForThisProcess(string content)
    {
        var copy = Of(content, Environment.GetEnvironmentVariable(InheritedVariable));
        if (copy.inUse != null)
            Environment.SetEnvironmentVariable(InheritedVariable, copy.Folder);
        return copy;
    }

    /// <summary>
    /// A copy of the build in that folder, made once no build writes it; the folder itself if it is no build.
    /// </summary>
    /// <param name="inherited">A copy that the program that started this one reads, and which it keeps.</param>
    public static ContentCopy Of(string content, string? inherited = null)
    {
        if (inherited is { Length: > 0 } && Directory.Exists(inherited))
            return new(Path.GetFullPath(inherited), null);
        var build = Path.GetFullPath(content);
        lock (building)
        {
            if (!Directory.Exists(StepsOf(build)) || building.Contains(build))
                return new(build, null);
        }
        var copies = build + ".copies";
        try
        {
            Directory.CreateDirectory(copies);
            RemoveEnded(copies);
            var name = string.Create(CultureInfo.InvariantCulture, $"{Environment.ProcessId}-{Guid.NewGuid():N}");
            // The lock comes first, so that no other program takes the folder for one whose program has ended.
            var inUse = TakeLock(copies, name);
            var folder = Path.Combine(copies, name);
            using (AwaitBuild(build))
                Link(build, folder);
            return new(folder, inUse);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(build, null);
        }
    }

    /// <summary>
    /// Keeps programs from copying the build in that folder until the result is disposed; waits while one copies it.
    /// </summary>
    public static IDisposable Building(string content)
    {
        var build = Path.GetFullPath(content);
        Directory.CreateDirectory(StepsOf(build));
        var held = Hold(Path.Combine(StepsOf(build), BuildLockFile), FileShare.None, FileAccess.ReadWrite);
        lock (building)
            building.Add(build);
        return new Release(() =>
        {
            lock (building)
                building.Remove(build);
            held.Dispose();
        });
    }

    /// <summary>Lets the next program remove the copy. The program that read it may be ending, so nothing is deleted.</summary>
    public void Dispose() => inUse?.Dispose();

    /// <summary>Waits until no build writes; an earlier compiler that took no lock is not waited for.</summary>
    static FileStream? AwaitBuild(string build)
    {
        var file = Path.Combine(StepsOf(build), BuildLockFile);
        return File.Exists(file) ? Hold(file, FileShare.Read, FileAccess.Read) : null;
    }

    /// <summary>
    /// Opens the file with a lock of the operating system's, which ends with the process however it ends: an exclusive
    /// one for <see cref="FileShare.None"/>, else one that shares with readers. Waits for as long as another holds it.
    /// </summary>
    static FileStream Hold(string file, FileShare share, FileAccess access)
    {
        while (true)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, access, share);
            }
            catch (IOException) when (File.Exists(file))
            {
#pragma warning disable RS0030 // the content is found before any loop runs, and nothing can be read until the build ends
                Thread.Sleep(Pause);
#pragma warning restore RS0030
            }
        }
    }

    const string TakingExtension = ".taking";

    /// <summary>
    /// Takes the lock of a new copy. Where a file is made before it is locked, another program's clean-up could open
    /// it in that instant, take it for the lock of an ended copy and delete it once done, and then the folder of a copy
    /// still read; so the lock is taken under a name that no clean-up takes for a copy's, and named once held.
    /// </summary>
    static FileStream TakeLock(string copies, string name)
    {
        var lockFile = Path.Combine(copies, name + ".lock");
        // Here a file is made and locked in one step.
        if (OperatingSystem.IsWindows())
            return Hold(lockFile, FileShare.None, FileAccess.ReadWrite);
        var taking = Path.Combine(copies, name + TakingExtension);
        var held = Hold(taking, FileShare.None, FileAccess.ReadWrite);
        try
        {
            File.Move(taking, lockFile);
        }
        catch
        {
            held.Dispose();
            throw;
        }
        return held;
    }

    static void RemoveEnded(string copies)
    {
        // The lock of a program that ended as it took it; one that a clean-up deletes as it is being taken only makes
        // its program read the build where it lies.
        foreach (var taking in Directory.GetFiles(copies, "*" + TakingExtension))
        {
            try
            {
                using (new FileStream(taking, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
                    File.Delete(taking);
            }
            catch (IOException) { }
        }
        foreach (var lockFile in Directory.GetFiles(copies, "*.lock"))
        {
            FileStream ended;
            try
            {
                ended = new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                continue;
            }
            using (ended)
            {
                var folder = Path.ChangeExtension(lockFile, null);
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
            }
            File.Delete(lockFile);
        }
        // A folder whose lock is gone was left by a removal that was cut short.
        foreach (var folder in Directory.GetDirectories(copies).Where(folder => !File.Exists(folder + ".lock")))
            Directory.Delete(folder, recursive: true);
    }

    static void Link(string build, string copy)
    {
        foreach (var folder in Directory.GetDirectories(build, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(copy, Path.GetRelativePath(build, folder)));
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(build, "*", SearchOption.AllDirectories))
        {
            var linked = Path.Combine(copy, Path.GetRelativePath(build, file));
            if (!HardLink(file, linked))
                File.Copy(file, linked);
        }
    }

    static bool HardLink(string existing, string link)
    {
        try
        {
            return OperatingSystem.IsWindows() ? CreateHardLinkW(link, existing, 0) : LinkFile(existing, link) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    static extern int LinkFile(string existing, string link);

    [DllImport("kernel32", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool CreateHardLinkW(string link, string existing, nint security);

    sealed class Release(Action release) : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                release();
        }
    }
}
