using System.Buffers.Binary;
using System.Globalization;
using System.IO;

namespace Vornal.Net;

/// <summary>Cuts packages out of the byte stream of one socket.</summary>
public class DataBuffer
{
    const int DefaultLength = 1024;

    /// <summary>What the buffer may keep of its growth once empty: a view of the map is a few dozen kilobytes.</summary>
    const int KeptLength = 1 << 16;

    readonly int _minBuffLen;
    byte[] _buff;
    int _curBuffPosition;

    public DataBuffer(int minBuffLen = DefaultLength)
    {
        _minBuffLen = minBuffLen < 1 ? DefaultLength : minBuffLen;
        _buff = new byte[_minBuffLen];
    }

    /// <summary>The length of the package being received; 0 until its length field has been read.</summary>
    public int DataLength { get; private set; }

    public bool IsEmpty => _curBuffPosition == 0;

    public void AddBuffer(byte[] data, int dataLen)
    {
        if (_buff.Length - _curBuffPosition < dataLen)
            Array.Resize(ref _buff, Math.Max(_curBuffPosition + dataLen, 2 * _buff.Length));
        data.AsSpan(0, dataLen).CopyTo(_buff.AsSpan(_curBuffPosition));
        _curBuffPosition += dataLen;
    }

    /// <summary>Cuts the first package, if all of it has arrived.</summary>
    /// <exception cref="InvalidDataException">No package has that length, so the stream cannot be followed further.</exception>
    public bool GetData(out PackageInfo packageInfo)
    {
        packageInfo = default;
        if (_curBuffPosition < sizeof(short))
            return false;
        DataLength = BinaryPrimitives.ReadInt16BigEndian(_buff);
        if (DataLength < ProtoHead.Size)
            throw new InvalidDataException(
                string.Create(CultureInfo.InvariantCulture, $"A package claims a length of {DataLength} bytes.")
            );
        if (_curBuffPosition < DataLength)
            return false;

        packageInfo = NetUtil.NetDeserialize(_buff.AsSpan(0, DataLength));
        _curBuffPosition -= DataLength;
        _buff.AsSpan(DataLength, _curBuffPosition).CopyTo(_buff);
        if (_curBuffPosition <= _minBuffLen && _buff.Length > Math.Max(_minBuffLen, KeptLength))
            Array.Resize(ref _buff, _minBuffLen);
        DataLength = 0;
        return true;
    }
}
