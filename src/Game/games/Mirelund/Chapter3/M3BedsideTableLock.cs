using Engine;

namespace Mirelund;

/// <summary>
/// A bedside table: each button advances the pictures at the positions of its row of
/// <see cref="m_IndexArray"/> by one (after the last picture comes the first); the lock opens when
/// every position shows its answer picture. The start is the answer advanced once by each of four
/// different buttons in a random order, drawn once and stored under the flag + "m_MyKey".
/// </summary>
public class M3BedsideTableLock : LockBase
{
    /// <summary>Buttons pressed once each to scramble the answer into the start.</summary>
    public const int ScramblePresses = 4;

    /// <summary>The pictures.</summary>
    public Sprite?[] m_Sprites = [];

    /// <summary>One image per position.</summary>
    public Image?[] m_SpriteImage = [];

    /// <summary>Optional second images by position.</summary>
    public Image?[] m_MainSpriteImage = [];

    /// <summary>Per button, the positions it advances.</summary>
    public CustomArrays?[] m_IndexArray = [];

    /// <summary>The solved look: the answer's pictures.</summary>
    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        SetSprite();
        base.OpenInit();
    }

    /// <summary>The start from the store, or drawn and stored when there is none of the answer's length; kept for the reset.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + MyKeySuffix;
        var stored = DataMgr.GetArray(key, null);
        if (stored == null || stored.Length != m_Key.Length)
        {
            RandomMyKey();
            DataMgr.SaveArray(key, m_MyKey);
        }
        else m_MyKey = stored;
        m_InitKey = [.. m_MyKey];
        SetSprite();
    }

    /// <summary>The answer advanced by the first four buttons of a random order.</summary>
    public new void RandomMyKey()
    {
        m_MyKey = [.. m_Key];
        var order = C_SDK.Tools.RandomSort(Enumerable.Range(0, m_Key.Length).ToArray(), RandomSource.Shared);
        foreach (int button in order.Take(ScramblePresses)) SetMyKey(button);
    }

    public override void CloseInit()
    {
        SetSprite();
        base.CloseInit();
    }

    /// <summary>Every position of button <paramref name="button"/>'s row one picture on.</summary>
    public void SetMyKey(int button)
    {
        var row = LockParts.At(m_IndexArray, button);
        if (row == null) return;
        foreach (int p in row.Array)
            if (p >= 0 && p < m_MyKey.Length) m_MyKey[p] = CycleStep.Next(m_MyKey[p], m_Sprites.Length);
    }

    /// <summary>Every position and second image shows its picture at the picture's own size.</summary>
    public void SetSprite()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            var sprite = LockParts.At(m_Sprites, m_MyKey[i]);
            foreach (var image in new[] { LockParts.At(m_SpriteImage, i), LockParts.At(m_MainSpriteImage, i) })
            {
                if (image == null) continue;
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
    }

    /// <summary>The stored start again.</summary>
    public void InitSprite()
    {
        m_MyKey = [.. m_InitKey];
        SetSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        SetMyKey(index);
        SetSprite();
        if (GridMath.Matches(m_MyKey, m_Key)) LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
    }
}
