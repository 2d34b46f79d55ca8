using System.Globalization;
using Engine;

/// <summary>A fixture mission extension of the ZFQ7 bag's gallery room: it says what it was opened over and how often it was set up.</summary>
public sealed class GalleryExtension : ZFQ7.MissionExtendsBase
{
    public Text? m_OwnerText;
    public Text? m_SetUpText;

    /// <summary>How many times the root canvas set it up.</summary>
    public int m_SetUps { get; private set; }

    public override void Init(object? o)
    {
        m_SetUps++;
        if (m_OwnerText != null) m_OwnerText.Content = o is ZFQ7.MissionExtendsBase owner ? "Opened over the " + owner.m_MEName.ToLowerInvariant() + "." : "Opened in the room.";
        if (m_SetUpText != null) m_SetUpText.Content = m_SetUps == 1 ? "Set up once." : "Set up " + m_SetUps.ToString(CultureInfo.InvariantCulture) + " times.";
    }
}
