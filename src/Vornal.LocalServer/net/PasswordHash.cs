/*
 * Derives a digest from a password and a fresh random salt, and checks a later password by
 * repeating the derivation.
 */
using System.Security.Cryptography;

namespace Vornal.LocalServer;

/// <summary>A salted PBKDF2 digest: all that is kept of a password.</summary>
sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Digest)
{
    public static PasswordHash Of(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new PasswordHash(salt, iterations, Derive(password, salt, iterations));
    }

    /// <summary>
    /// Uses the stored iteration count, so existing digests still match after the
    /// PasswordIterations option changes.
    /// </summary>
    public bool Matches(string password) =>
        CryptographicOperations.FixedTimeEquals(Digest, Derive(password, Salt, Iterations));

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, 32);
}
