using Engine;

namespace Ostrevik;

/// <summary>The title window (minimal: only what the message box's delete question and the settings' language refresh call; the Ostrevik title completes it).</summary>
public class Window_Start : WindowBase
{
    /// <summary>Deletes the save (minimal: there is no Ostrevik save yet, so nothing changes).</summary>
    public void DeleteSave() => EngineLog.Warning("Ostrevik DeleteSave is not built yet; nothing changes.");

    /// <summary>The title's texts for a new language (minimal: the Ostrevik title has no texts yet).</summary>
    public void RefreshLanguage() { }
}
