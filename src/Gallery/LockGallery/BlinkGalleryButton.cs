using Engine;

/// <summary>The gallery's "Blink" button: starts the lamp's blink with its template values and reports its end.</summary>
public sealed class BlinkGalleryButton : Behaviour
{
    public const string Blinking = "Blinking", Blinked = "Blinked";

    public Veskaro.BlinkAction? m_Blink;
    public GalleryCounter? m_Result;

    [Bindable]
    public void Btn_Blink()
    {
        if (m_Blink == null) return;
        if (m_Result != null) m_Result.Show(Blinking);
        m_Blink.StartBlink(() =>
        {
            if (m_Result != null) m_Result.Show(Blinked);
        });
    }
}
