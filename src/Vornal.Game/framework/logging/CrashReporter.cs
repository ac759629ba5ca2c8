using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using Utils.Common;

/// <summary>Keeps each distinct uncaught error as a file that the player can send in. Nothing leaves the machine.</summary>
public class CrashReporter : Singleton<CrashReporter>
{
    readonly ConcurrentDictionary<string, bool> reported = [];

    /// <param name="appId">Names the build in its reports. Without one, none are kept.</param>
    public void Start(string appId)
    {
        if (appId != "")
            Runtime.Current.Faulted += error => Save(appId, error.ToString());
    }

    void Save(string appId, string error)
    {
        if (!reported.TryAdd(error, true))
            return;
        try
        {
            BaseUtil.Write(
                $"crashes/{DataUtil.GetMD5(error)}.txt",
                [appId, string.Create(CultureInfo.InvariantCulture, $"{FrameTime.UtcNow:u}"), error]
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Debuger.LogWarning("A crash report could not be saved: {0}", failure.Message);
        }
    }
}
