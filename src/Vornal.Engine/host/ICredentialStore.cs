namespace Vornal.Engine;

/// <summary>The operating system's protected storage for secrets.</summary>
public interface ICredentialStore
{
    /// <summary>The secret kept under the name, or null.</summary>
    string? Read(string name);

    /// <summary>False when the secret could not be kept.</summary>
    bool Write(string name, string secret);

    void Delete(string name);
}
