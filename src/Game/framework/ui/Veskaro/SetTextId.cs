using Engine;

namespace Veskaro;

/// <summary>A label filled from the language table by its text id when enabled and on <see cref="RestText"/> (see <see cref="SetTextIdCore"/>).</summary>
public class SetTextId : SetTextIdCore
{
    /// <summary>Looks the text up again in the current language.</summary>
    public void RestText() => Fill();

    private protected override void SetText(Text label, string id) => label.SetText(id);
}
