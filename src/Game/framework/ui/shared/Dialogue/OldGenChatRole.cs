using Engine;

/// <summary>
/// One speaker place of an oldest dialogue window: the picture, the name, its plate and the role
/// id shown. The window's speaker display (<see cref="RightCodePlacement"/>) writes its parts;
/// each copy's <c>ChatRole</c> is this under its own name.
/// </summary>
public abstract class OldGenChatRole : Behaviour
{
    public Image? m_RoleImage;
    public Text? m_RoleName;
    public Transform? m_NameBgTrans;

    /// <summary>The role id shown; empty while the place is empty.</summary>
    [NonSerialized] public string m_RoleId = "";

    /// <summary>Shows the role: its name, its picture lit at native size, its plate grown to the name.</summary>
    public void ShowRole(string roleId, string name, Sprite? picture)
    {
        m_RoleId = roleId;
        if (m_RoleName != null) m_RoleName.Content = name;
        if (m_RoleImage != null)
        {
            m_RoleImage.Sprite = picture;
            m_RoleImage.SetNativeSize();
        }
        SpeakerLook.Tint(m_RoleImage, picture == null ? Color.Clear : Color.White);
        NamePlate.Grow(m_NameBgTrans, m_RoleName);
    }

    /// <summary>Empties the place: no name, the plate shut, the picture hidden, and with <paramref name="isRemove"/> gone.</summary>
    public void ClearObj(bool isRemove)
    {
        m_RoleId = "";
        if (m_RoleName != null) m_RoleName.Content = "";
        NamePlate.Shut(m_NameBgTrans);
        if (isRemove && m_RoleImage != null) m_RoleImage.Sprite = null;
        UiFade.Set(m_RoleImage, 0f);
    }

    /// <summary>The window's parts with <paramref name="left"/> as place 0 and <paramref name="right"/> as place 1; a missing place is passed over.</summary>
    public static ChatView View(Image? mask, OldGenChatRole? left, OldGenChatRole? right, Text? content, Transform? cursor)
    {
        OldGenChatRole?[] places = [left, right];
        return new ChatView(mask, [.. places.Select(p => p == null ? null : p.m_RoleImage)], [.. places.Select(p => p == null ? null : p.m_RoleName)],
            [.. places.Select(p => p == null ? null : p.m_NameBgTrans)], content, cursor);
    }
}
