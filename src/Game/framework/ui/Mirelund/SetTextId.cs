using Engine;

namespace Mirelund;

/// <summary>
/// A label filled from the language table by its text id each time it is enabled and on
/// <see cref="RestText"/> (see <see cref="SetTextIdCore"/>); without a label set it fills the label
/// of its own object.
/// </summary>
public class SetTextId : SetTextIdCore
{
    protected override void OnEnable() => RestText();

    /// <summary>Takes its own object's label when none is set, then looks the text up again in the current language.</summary>
    public virtual void RestText()
    {
        if (m_text == null) m_text = GetComponent<Text>();
        Fill();
    }

    private protected override void SetText(Text label, string id) => label.SetText(id);
}
