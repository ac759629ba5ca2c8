/// <summary>Where assets come from: the installed content, or bundles in the hot-update folder.</summary>
public enum AssetsModel
{
    Embeded,
    Asset_bundle,
}
