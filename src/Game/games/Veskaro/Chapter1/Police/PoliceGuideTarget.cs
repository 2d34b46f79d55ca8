namespace Veskaro;

/// <summary>What a guide step of the police station points at.</summary>
public enum PoliceGuideTarget
{
    /// <summary>The HUD's hint button (<c>Window_Common.m_magnifierImage</c>).</summary>
    HintButton,

    /// <summary>The hint window's close control (<c>Window_AlreadyBuyTip.m_TipsPanelCloseButton</c>).</summary>
    HintClose,

    CabinetLock,

    /// <summary>The first slot of the bag strip, a point (<see cref="AimedGuide{TSelf, TStep}.StripPoint"/>).</summary>
    BagStrip,

    /// <summary>Where the key is used in the cabinet close-up.</summary>
    KeyPoint,

    Gun,
    Clip,

    /// <summary>The bag slot icons of the pistol without its clip and of the clip.</summary>
    PistolSlot,
    ClipSlot,
}
