/*
 * Keeps the preferences as strings in memory and mirrors them to one JSON file in the host's data
 * folder. The constructor reads the file once; from then on reads come from the dictionary, and a
 * change that alters something rewrites the whole file through AtomicFile. Numbers pass through
 * the string methods in invariant form, so the file reads alike under any culture. I/O and access
 * failures are logged, not thrown, and the values in memory stay in force.
 */
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Vornal.Engine;

/// <summary>Small named values that outlast the run. Each change is on disk when the call returns.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Null when the host has no data folder; the values then live only as long as this object.
    /// </summary>
    readonly string? path = Host.Current.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;
    readonly Dictionary<string, string> values;

    public Preferences() => values = Load() ?? [];

    public static Preferences Current => Runtime.Current.Get<Preferences>();

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public void SetString(string key, string value)
    {
        // An unchanged value costs no disk write.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>
    /// A missing key and a text that is no T both give the fallback, as GetInt does for "1.5".
    /// </summary>
    T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    Dictionary<string, string>? Load()
    {
        // File.Exists is false for a null path too.
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // Moved out of the way, since the next Save would overwrite it.
            var aside = path + ".corrupt";
            Runtime.Current.Log(LogLevel.Warning, $"Unreadable preferences are set aside as {aside}: {error.Message}");
            TryOnDisk(() => File.Move(path, aside, overwrite: true));
            return null;
        }
    }

    void Save()
    {
        if (path != null)
            TryOnDisk(() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values)));
    }

    static void TryOnDisk(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Current.Log(LogLevel.Error, $"The preferences could not be written: {error.Message}");
        }
    }
}
