namespace Vornal.Desktop;

/// <summary>Chooses the operating system's protected storage.</summary>
static class CredentialStores
{
    /// <summary>Each data folder has secrets of its own, as it is a player of its own.</summary>
    public static ICredentialStore For(string dataFolder)
    {
        var service = $"Vornal ({dataFolder})";
        if (OperatingSystem.IsWindows())
            return new WindowsCredentials(service);
        if (OperatingSystem.IsMacOS())
            return new MacKeychain(service);
        return SecretService.IsInstalled ? new SecretService(service) : new NoCredentialStore();
    }
}
