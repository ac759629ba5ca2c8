namespace Vornal.TestSupport;

/// <summary>Keeps secrets over a journey's restarts, away from the machine's own store.</summary>
sealed class MemoryCredentialStore : ICredentialStore
{
    readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public bool Write(string name, string secret)
    {
        secrets[name] = secret;
        return true;
    }

    public void Delete(string name) => secrets.Remove(name);
}
