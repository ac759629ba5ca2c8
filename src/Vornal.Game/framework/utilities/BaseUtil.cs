using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Utils.Common;

/// <summary>The framework's toolbox: unix time, digests, text, files and geometry.</summary>
public static partial class BaseUtil
{
    public const long ITSecond = TimeSpan.TicksPerSecond;

    static readonly PerRun<long> epoch = new(() => DateTime.UnixEpoch.Ticks);

    /// <summary>The tick count that unix time 0 stands for.</summary>
    public static long IT1970 => epoch.Value;

    public static long ToTicks(int UnixTime) => UnixTime * ITSecond + IT1970;

    public static int ToUnixTime(long Ticks) => (int)((Ticks - IT1970) / ITSecond);

    /// <summary>Takes the date as it stands, whatever its time zone.</summary>
    public static int ToUnixTime(DateTime Time) => ToUnixTime(Time.Ticks);

    /// <summary>Moves the epoch of both conversions by that many seconds.</summary>
    public static void AlignSystemTime(int UnixTime) => epoch.Value = ToTicks(UnixTime);

    public static byte[] ToMD5(int Data)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, Data);
        return ToMD5(bytes);
    }

    public static byte[] ToMD5(byte[] Data) => MD5.HashData(Data);

    public static string ToBase64(byte[] Data) => Convert.ToBase64String(Data);

    /// <summary>One array after the other; when either is empty, the other itself.</summary>
    public static T[]? AddRange<T>(T[]? ArrA, T[]? ArrB) =>
        (ArrA, ArrB) switch
        {
            (null or [], _) => ArrB,
            (_, null or []) => ArrA,
            _ => [.. ArrA, .. ArrB],
        };
}
