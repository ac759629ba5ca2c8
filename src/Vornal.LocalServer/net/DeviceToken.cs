using System.Security.Cryptography;
using System.Text;

namespace Vornal.LocalServer;

/// <summary>The digests with which a device logs in.</summary>
static class DeviceToken
{
    const int Hour = 3600;

    public static string UserName(string deviceId) => Md5(deviceId);

    /// <summary>Checked against the request's own time, not the clock: a reconnect sends the first login again.</summary>
    public static bool IsValid(LoginReq login, string key)
    {
        var expected = Md5(FormattableString.Invariant($"{login.username}@{login.time - login.time % Hour}@{key}"));
        return CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(expected),
            Encoding.UTF8.GetBytes(login.password)
        );
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
