using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic's reagent tube: a bottle fills the dropper with its colour, a tap on the tube drops
/// it into the next of five layers, bottom first. The mix equal to <see cref="m_Key"/> opens the
/// lock; five drops of another mix smoke, empty the tube and say "10172", the dropper keeping its
/// colour. A partly filled tube lives only in the lock; only the base's flag is saved.
/// </summary>
public class OsCliniReagent : LockBase
{
    /// <summary>The layers the tube holds.</summary>
    public const int Layers = 5;

    public const string SmokeChat = "10172";

    /// <summary>The colour of each layer of the right mix, bottom first.</summary>
    public int[] m_Key = [];

    /// <summary>The colour put into each layer; -1: none.</summary>
    public int[] m_MyKey = [];

    /// <summary>The colour in the dropper; -1: none.</summary>
    public int chooseIndex = -1;

    public Image? m_dropperColor;

    /// <summary>The dropper's tip per colour.</summary>
    public Sprite?[] m_dropperSprite = [];

    public Image? m_touchTestTube;

    /// <summary>The layers in the tube, bottom first.</summary>
    public Image?[] m_colorTrigger = [];

    /// <summary>Per colour: layers 2 to 5, and the bottom layer.</summary>
    public Sprite?[] m_testTubeSprite = [];
    public Sprite?[] m_testTubeBottomSprite = [];

    /// <summary>The next layer to fill, 0 .. 5.</summary>
    public int m_colorIndex;

    public Image? m_smokingImage;

    public override void Close() => base.Close();

    public override void OpenInit() => base.OpenInit();

    public override void CloseInit()
    {
        chooseIndex = -1;
        m_MyKey = [.. Enumerable.Repeat(-1, m_Key.Length)];
        base.CloseInit();
    }

    /// <summary>Nothing to reset: the tube empties itself after a wrong mix.</summary>
    public override void LockReset() { }

    public override void LockOpen() => base.LockOpen();

    /// <summary>A bottle: its colour fills the dropper, which fades in; the colour it already holds does nothing.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (!Choose(index)) return;
        if (m_dropperColor == null) return;
        m_dropperColor.Color = m_dropperColor.Color.WithAlpha(0f);
        m_dropperColor.FadeTo(1f, 1f);
    }

    /// <summary>As a bottle, without the dropper's fade; no template binds it.</summary>
    [Bindable]
    public void OnClickColorTrigger(int index) => Choose(index);

    /// <summary>Opens the lock without a check; no template binds it.</summary>
    [Bindable]
    public void OnClickConfirm() => LockOpen();

    /// <summary>Empties the recorded drops of tube <paramref name="index"/> (entries index × 5 .. index × 5 + 4); no template binds it.</summary>
    [Bindable]
    public void InitKey(int index)
    {
        for (int i = index * Layers; i < index * Layers + Layers; i++)
            if (i >= 0 && i < m_MyKey.Length) m_MyKey[i] = -1;
    }

    /// <summary>The tube: the dropper's colour drops into the next layer; the full mix is tested on every drop.</summary>
    [Bindable]
    public void OnClickTestTube()
    {
        if (chooseIndex < 0 || m_LockOpend) return;
        int layer = m_colorIndex;
        if (layer >= Layers || layer >= m_MyKey.Length) return;
        var drop = layer < m_colorTrigger.Length ? m_colorTrigger[layer] : null;
        if (drop != null)
        {
            var sprites = layer == 0 ? m_testTubeBottomSprite : m_testTubeSprite;
            if (chooseIndex < sprites.Length) drop.Sprite = sprites[chooseIndex];
            drop.Color = drop.Color.WithAlpha(0f);
            drop.FadeTo(1f, 1f);
        }
        m_MyKey[layer] = chooseIndex;
        m_colorIndex = layer + 1;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key))
        {
            LockOpen();
            return;
        }
        if (m_colorIndex < Layers) return;
        Smoke();
    }

    private bool Choose(int index)
    {
        if (index == chooseIndex || index < 0) return false;
        chooseIndex = index;
        if (m_dropperColor != null && index < m_dropperSprite.Length) m_dropperColor.Sprite = m_dropperSprite[index];
        return true;
    }

    /// <summary>A wrong mix: the tube stops taking drops and empties; the smoke rises, then it and the layers fade and "10172" is said.</summary>
    private void Smoke()
    {
        if (m_touchTestTube != null) m_touchTestTube.RaycastTarget = false;
        m_colorIndex = 0;
        Array.Fill(m_MyKey, -1);
        var sequence = Tweens.Sequence();
        if (m_smokingImage != null) sequence.Then(m_smokingImage.FadeTo(1f, 1f));
        sequence.Wait(0.5f);
        float fade = sequence.Duration;
        if (m_smokingImage != null) sequence.At(fade, m_smokingImage.FadeTo(0f, 1f));
        foreach (var drop in m_colorTrigger)
            if (drop != null) sequence.At(fade, drop.FadeTo(0f, 1f));
        sequence.CallAt(fade + 1f, () =>
        {
            if (m_touchTestTube != null) m_touchTestTube.RaycastTarget = true;
            Window_Chat.ChargeStartChatNoSave(SmokeChat);
        });
    }
}
