using System.Text.Json;

namespace Vornal.Engine;

/// <summary>What is known of a set of bundles.</summary>
/// <param name="Dependencies">The bundles that a bundle needs directly, by its name.</param>
/// <param name="BundlesWithVariant">Each a base name, "." and the variant.</param>
public sealed record BundleManifest(Dictionary<string, string[]>? Dependencies, string[]? BundlesWithVariant) : IAsset
{
    public const string AssetName = "AssetBundleManifest";

    public static BundleManifest? Read(byte[] json) =>
        JsonSerializer.Deserialize<BundleManifest>(json, JsonSerializerOptions.Web);

    /// <summary>The direct dependencies, then the indirect ones, each once.</summary>
    public string[] AllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. (Dependencies?.GetValueOrDefault(found[i]) ?? []).Except(found)]);
        return [.. found.Skip(1)];
    }
}
