namespace Vornal.Engine;

/// <summary>Where the system has no protected storage, no secret is kept at all.</summary>
public sealed class NoCredentialStore : ICredentialStore
{
    public string? Read(string name) => null;

    public bool Write(string name, string secret) => false;

    public void Delete(string name) { }
}
