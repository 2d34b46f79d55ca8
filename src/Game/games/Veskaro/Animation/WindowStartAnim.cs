namespace Veskaro;

/// <summary>The title animation's hook (see <see cref="WindowStartAnimCore"/>); no code of this copy plays it.</summary>
public class WindowStartAnim : WindowStartAnimCore;
