namespace Ostrevik;

/// <summary>The title animation's hook, played once per title (see <see cref="WindowStartAnimCore"/>).</summary>
public class WindowStartAnim : WindowStartAnimCore;
