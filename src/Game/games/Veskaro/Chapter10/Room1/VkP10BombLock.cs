/*
 * Keeps a sliding puzzle in two parallel views: m_MyKey holds the value in each slot, while
 * m_moveTrigger stays indexed by the slot a piece started in. CloseInit must run first, as it
 * records the starting values and positions that taps and resets rely on. A tap asks BombRing for
 * a target, slides the image, swaps the two values, refreshes the lights and compares the board
 * with m_Key.
 */
using Engine;

namespace Veskaro;

/// <summary>
/// The bomb's cover (<see cref="BombRing"/>): pieces slide between a centre slot and a ring into the
/// empty slot; each slot's light shows while it holds its right piece; all right opens the cover.
/// </summary>
public class VkP10BombLock : LockBase
{
    public const float LightSeconds = 1f, MoveSeconds = 0.2f;

    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_maxKey;
    public int[] m_initKey = [];
    public Transform?[] m_moveTrigger = [];
    public Vector2[] m_initPoint = [];
    public Sprite?[] m_buttonSprite = [];
    public Image?[] m_lightImage = [];

    public override void CloseInit()
    {
        // Copied before LockReset below, which overwrites m_MyKey from this snapshot.
        m_initKey = [.. m_MyKey];
        m_initPoint = [.. m_moveTrigger.Select(t => t == null ? Vector2.Zero : t.AnchoredPosition)];
        for (int j = 0; j < m_moveTrigger.Length && j < m_initKey.Length; j++)
        {
            int value = m_initKey[j];
            var piece = m_moveTrigger[j];
            var image = piece == null ? null : piece.GetComponent<Image>();
            // The trigger at the empty slot keeps its own sprite and alpha.
            if (value == BombRing.Empty || image == null) continue;
            if (value < m_buttonSprite.Length) image.Sprite = m_buttonSprite[value];
            image.Color = image.Color.WithAlpha(1f);
        }
        base.CloseInit();
        LockReset();
    }

    public override void OpenInit() => base.OpenInit();

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        for (int j = 0; j < m_moveTrigger.Length && j < m_initPoint.Length; j++)
        {
            var piece = m_moveTrigger[j];
            if (piece == null) continue;
            // Dropped without completing, so an unfinished slide cannot move the piece after it is
            // put back.
            piece.KillTweens(complete: false);
            piece.AnchoredPosition = m_initPoint[j];
        }
        Lights();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (NightBag.MultiTouch || m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        int target = BombRing.Target(m_MyKey, index);
        if (target < 0) return;
        PlayTouchSound();
        // Finds the piece by its starting slot, so starting values must be distinct. From [-1, 2,
        // 0, 1], tapping slot 1 sends value 2 to slot 0; a later tap on slot 0 still finds trigger
        // 1.
        int moved = Array.IndexOf(m_initKey, m_MyKey[index]);
        if (moved < 0) moved = 0;
        var piece = moved < m_moveTrigger.Length ? m_moveTrigger[moved] : null;
        if (piece != null && target < m_initPoint.Length)
        {
            // Ends a running slide first, so the next one starts from a slot's exact position.
            piece.CompleteTweens(withCallbacks: true);
            piece.AnchorMoveTo(m_initPoint[target], MoveSeconds);
        }
        (m_MyKey[index], m_MyKey[target]) = (m_MyKey[target], m_MyKey[index]);
        Lights();
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        for (int i = 0; i < m_Key.Length && i < m_moveTrigger.Length; i++)
        {
            var piece = m_moveTrigger[i];
            if (piece == null || m_Key[i] < 0 || m_Key[i] >= m_initPoint.Length) continue;
            piece.KillTweens(complete: false);
            piece.AnchoredPosition = m_initPoint[m_Key[i]];
        }
        // Lights the empty slot too, which Lights keeps dark.
        foreach (var light in m_lightImage)
            if (light != null) light.FadeTo(1f, LightSeconds);
    }

    private void Lights()
    {
        for (int s = 0; s < m_lightImage.Length && s < m_MyKey.Length; s++)
        {
            var light = m_lightImage[s];
            if (light == null) continue;
            light.Transform.KillTweens(complete: false);
            light.FadeTo(BombRing.Lit(m_MyKey, m_Key, s) ? 1f : 0f, LightSeconds);
        }
    }
}
