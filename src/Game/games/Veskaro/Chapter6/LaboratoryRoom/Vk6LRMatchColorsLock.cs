using Engine;

namespace Veskaro;

/// <summary>The laboratory's colour chart: no interaction of its own; it shows its solved look once its flag (the cabinet's) is saved.</summary>
public class Vk6LRMatchColorsLock : LockBase
{
    public Color[] m_beakerColor = [];

    public Image? m_beakerBottomImage;

    [NonSerialized] public int m_myKey;
}
