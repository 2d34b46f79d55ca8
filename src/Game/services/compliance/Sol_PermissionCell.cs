/*
 * Copies one permission item's description, name and icon into the widgets of its cell, leaving
 * out any widget that is not set.
 */
using Engine;

/// <summary>One permission group shown in the consent pop-up.</summary>
public sealed class Sol_PermissionCell : Behaviour
{
    public Text? name;
    public Text? des;
    public Image? icon;

    public void Init(PermissionItem permissionItem)
    {
        if (des != null) des.Content = permissionItem.des;
        if (name != null) name.Content = permissionItem.name;
        if (icon != null) icon.Sprite = permissionItem.icon;
    }
}
