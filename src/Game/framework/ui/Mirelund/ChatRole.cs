namespace Mirelund;

/// <summary>
/// A speaker place in the manner of the oldest dialogue windows (see <see cref="OldGenChatRole"/>),
/// its picture taken by role id from "dv_textures". The Mirelund dialogue window places whole
/// figures instead (<see cref="FirstSpeakerLeftPlacement"/>), so nothing shows one.
/// </summary>
public sealed class ChatRole : OldGenChatRole
{
    /// <summary>
    /// Shows <paramref name="roleID"/> named <paramref name="name"/>: an empty id empties the place
    /// for good; the role shown again only lights up; a new role whose picture is missing leaves
    /// the place as it was, with the role remembered.
    /// </summary>
    public void ShowRole(string roleID, string name)
    {
        if (string.IsNullOrEmpty(roleID))
        {
            ClearObj(true);
            return;
        }
        var picture = roleID == m_RoleId && m_RoleImage != null ? m_RoleImage.Sprite : AssetBundleManager.GetSprite(roleID);
        if (picture == null)
        {
            m_RoleId = roleID;
            return;
        }
        ShowRole(roleID, name, picture);
    }
}
