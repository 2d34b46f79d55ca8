using Engine;

/// <summary>One permission group of the consent pop-up: the Android permissions it explains, its name, why, and its icon.</summary>
public sealed class PermissionItem
{
    public List<string> permission = [];
    public string name = "";
    public string des = "";
    public Sprite? icon;
}
