using System.Security.Cryptography;
using System.Text;

namespace Vornal.Engine;

/// <summary>
/// The publisher's word for each script. The signature file lies in the script folder and has a line
/// "name,signature" for each script; a signature (ECDSA P-256, base 64) covers the name too, so that one script cannot
/// be passed off as another.
/// </summary>
public static class ScriptSignatures
{
    public const string FileName = "signatures.txt";

    /// <summary>A new key pair, each half as one line of base 64.</summary>
    public static (string PrivateKey, string PublicKey) CreateKeys()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return (
            Convert.ToBase64String(key.ExportPkcs8PrivateKey()),
            Convert.ToBase64String(key.ExportSubjectPublicKeyInfo())
        );
    }

    /// <summary>A script's line of the signature file.</summary>
    /// <param name="name">The path below the script folder, with forward slashes.</param>
    public static string Sign(string privateKey, string name, ReadOnlySpan<byte> script)
    {
        using var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(Convert.FromBase64String(privateKey), out _);
        return Prefix(name) + Convert.ToBase64String(key.SignData(Message(name, script), HashAlgorithmName.SHA256));
    }

    /// <summary>Whether one of the lines vouches for the script. False without a usable key.</summary>
    public static bool Verify(string? publicKey, IEnumerable<string> lines, string name, ReadOnlySpan<byte> script)
    {
        var prefix = Prefix(name);
        var line = lines.FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal));
        if (line == null || string.IsNullOrWhiteSpace(publicKey))
            return false;
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(
                Message(name, script),
                Convert.FromBase64String(line[prefix.Length..]),
                HashAlgorithmName.SHA256
            );
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    // Published names are lower case, whatever case a script requires them by.
    static string Prefix(string name) => name.ToLowerInvariant() + ",";

    static byte[] Message(string name, ReadOnlySpan<byte> script) =>
        [.. Encoding.UTF8.GetBytes(Prefix(name)), 0, .. script];
}
