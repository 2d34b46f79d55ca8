using Engine;

/// <summary>The permission groups the consent pop-up explains, the built-in data asset "Cfg/PermissionCfg".</summary>
public sealed class PermissionCfg : DataAsset
{
    public const string ResourcePath = "Cfg/PermissionCfg";

    public List<PermissionItem> permissionItems = [];

    /// <summary>The first item whose permissions include <paramref name="key"/>; null when none does.</summary>
    public PermissionItem? Find(string key) => permissionItems.FirstOrDefault(item => item.permission.Contains(key));
}
