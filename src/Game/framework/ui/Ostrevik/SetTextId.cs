using Engine;

namespace Ostrevik;

/// <summary>A label filled from the language table by its text id each time it is enabled (see <see cref="SetTextIdCore"/>).</summary>
public class SetTextId : SetTextIdCore
{
    private protected override void SetText(Text label, string id) => label.SetText(id);
}
