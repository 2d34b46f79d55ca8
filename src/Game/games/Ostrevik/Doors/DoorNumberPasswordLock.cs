using Engine;

namespace Ostrevik;

/// <summary>
/// The number keypad into the monitor room: four digits (key i types i + 1), each key lighting up
/// as it is pressed; a wrong fourth digit empties the entry at once and flashes the red light
/// twice (1.8 s), the wrong digits staying on the label meanwhile. Delete does nothing.
/// </summary>
public class DoorNumberPasswordLock : DoorPasswordLock
{
    public static readonly KeypadProfile Keypad = new(Limit: 4, SymbolOffset: 1, MissionName.MissionMonitoRoom, Deletes: false, ClearEmptiesLabel: false);

    public Text? m_text;
    public Image? m_redImage;

    /// <summary>A key's light: full at once, held, then fading out.</summary>
    public const float KeyLightHold = 0.5f, KeyLightFade = 1f;

    /// <summary>The red flash: in, hold, out, pause, in, hold, out.</summary>
    public const float FlashFade = 0.3f, FlashHold = 0.2f;

    public const float FlashSeconds = 4 * FlashFade + 3 * FlashHold;

    public override KeypadProfile Profile => Keypad;

    protected override Text? Label => m_text;

    private Sequence? _flash;

    /// <summary>True while the red light flashes.</summary>
    public bool Flashing => _flash is { IsAlive: true };

    protected override void BeforeKey(int index)
    {
        var key = index >= 0 && index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;
        if (key == null) return;
        key.CompleteTweens(withCallbacks: true);
        key.Color = key.Color.WithAlpha(1f);
        Tweens.Sequence().At(KeyLightHold, key.FadeTo(0f, KeyLightFade));
    }

    protected override void Wrong()
    {
        m_CorrectKeys = "";
        _flash?.Kill(complete: false);
        var red = m_redImage;
        var flash = Tweens.Sequence();
        if (red != null)
        {
            red.Color = red.Color.WithAlpha(0f);
            float t = 0;
            flash.At(t, red.FadeTo(1f, FlashFade));
            flash.At(t += FlashFade + FlashHold, red.FadeTo(0f, FlashFade));
            flash.At(t += FlashFade + FlashHold, red.FadeTo(1f, FlashFade));
            flash.At(t + FlashFade + FlashHold, red.FadeTo(0f, FlashFade));
        }
        // The label then shows what is typed now: empty, or a new entry begun during the flash.
        _flash = flash.CallAt(FlashSeconds, () => Show(m_CorrectKeys));
    }

    [Bindable]
    public override void Close()
    {
        base.Close();
        if (_flash is { } flash) flash.Kill(complete: true);
    }
}
