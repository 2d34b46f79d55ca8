using Engine;

namespace Veskaro;

/// <summary>A label that keeps itself in the current language (see <see cref="LanguageTextCore"/>).</summary>
public class LanguageText : LanguageTextCore
{
    /// <summary>The refresh as a bound call.</summary>
    [Bindable]
    public void Refresh(object? _) => Refresh();

    private protected override void Write(Text text) => text.SetText(m_LanguageKey);
}
