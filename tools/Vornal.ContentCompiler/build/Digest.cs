/*
 * Names contents by the first 16 bytes of their SHA-256 hash, as 32 hex digits.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vornal.ContentCompiler;

/// <summary>Short names for contents.</summary>
static class Digest
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    /// <summary>
    /// Joined in the order given, so reordered lines give another digest.
    /// </summary>
    public static string Of(IEnumerable<string> lines) => Of(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
}
