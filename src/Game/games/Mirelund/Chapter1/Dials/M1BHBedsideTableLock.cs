using Engine;

namespace Mirelund;

/// <summary>
/// Twelve lamp switches on the bedside table, coloured as the electric box's lamps: each tap
/// switches a lamp on or off; solved when exactly the lamps of the box's three groups are on.
/// </summary>
public class M1BHBedsideTableLock : LockBase
{
    public const float FadeSeconds = 0.5f;

    /// <summary>Lamp pictures by colour (and, once solved, by answer value).</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>The twelve lamps in the close-up and their copies in the scene (may be shorter).</summary>
    public Image?[] m_SpriteImage = [], m_MainSpriteImage = [];

    public M1BHElectricBoxLock? m_BoxLock;

    /// <summary>Lit-lamp pictures by colour, and the twelve lit overlays.</summary>
    public Sprite?[] m_LightSprites = [];
    public Image?[] m_LightSpriteImage = [];

    /// <summary>The lamps' pictures, all off, the answer from the box's groups (set up first when it has none), then the base's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_MaxKey = 2;
        int count = m_Triggers.Length;
        var colours = m_BoxLock != null ? m_BoxLock.GetightKey() : [];
        for (int i = 0; i < count; i++)
        {
            int colour = i < colours.Length ? colours[i] : 0;
            foreach (var lamp in Lamps(i))
                if (colour < m_Sprites.Length) lamp.Sprite = m_Sprites[colour];
            var lit = At(m_LightSpriteImage, i);
            if (lit != null)
            {
                if (colour < m_LightSprites.Length) lit.Sprite = m_LightSprites[colour];
                lit.CompleteTweens(withCallbacks: false);
                lit.Color = lit.Color.WithAlpha(0f);
            }
        }
        m_MyKey = new int[count];
        m_Key = HiddenAngles.Union(Groups(), count);
        base.Init(itemName);
    }

    // The box's groups, its key set-up run first when it has none yet.
    private IEnumerable<int[]> Groups()
    {
        if (m_BoxLock == null) return [];
        if (m_BoxLock.GetColorIndex().Length == 0) m_BoxLock.RandomInit();
        return m_BoxLock.GetColorIndex().Select(g => g?.Array ?? []);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length) return;
        base.Btn_TriggerClick(index);
        m_MyKey[index] = (m_MyKey[index] + 1) % 2;
        var lit = At(m_LightSpriteImage, index);
        if (lit != null)
        {
            lit.CompleteTweens(withCallbacks: true);
            lit.FadeTo(m_MyKey[index], FadeSeconds);
        }
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Every switch back to its start, every lit overlay out at once.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = i < m_InitKey.Length ? m_InitKey[i] : 0;
            var lit = At(m_LightSpriteImage, i);
            if (lit == null) continue;
            lit.CompleteTweens(withCallbacks: false);
            lit.Color = lit.Color.WithAlpha(0f);
        }
    }

    /// <summary>Each lamp shows the picture of its answer value; then the base's solved look.</summary>
    public override void OpenInit()
    {
        for (int i = 0; i < m_Key.Length; i++)
            foreach (var lamp in Lamps(i))
                if (m_Key[i] < m_Sprites.Length)
                {
                    lamp.Sprite = m_Sprites[m_Key[i]];
                    lamp.SetNativeSize();
                }
        base.OpenInit();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }

    private IEnumerable<Image> Lamps(int i)
    {
        var lamp = At(m_SpriteImage, i);
        if (lamp != null) yield return lamp;
        var copy = At(m_MainSpriteImage, i);
        if (copy != null) yield return copy;
    }

    private static Image? At(Image?[] images, int i) => i >= 0 && i < images.Length ? images[i] : null;
}
