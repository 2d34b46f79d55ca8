using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The framework's services as a test gives them: the editor flag, device language and controller
/// object of its choice, the advert-close handler kept here, and every hook and refresh recorded.
/// </summary>
public sealed class RecordingServices : INewestCopyServices
{
    public bool IsEditor { get; init; }

    /// <summary>The keys the save hook ran with, in order.</summary>
    public List<string> Saved { get; } = [];

    public List<string> FloatingTexts { get; } = [];

    public int RedDotRefreshes { get; private set; }

    public int GoldRefreshes { get; private set; }

    public int BagRefreshes { get; private set; }

    /// <summary>Whether a save also runs the sub-game's own save hook.</summary>
    public bool RunsHook { get; init; }

    public void MissionSaved(string key)
    {
        Saved.Add(key);
        if (RunsHook) GameAnalysis.SaveData(key);
    }

    public void ShowFloatingText(string text) => FloatingTexts.Add(text);

    public void RefreshClueRedDot() => RedDotRefreshes++;

    public void RefreshGold() => GoldRefreshes++;

    public void RefreshBag() => BagRefreshes++;

    public SystemLanguage DeviceLanguage { get; set; } = SystemLanguage.English;

    public SceneObject? ControllerObject { get; set; }

    /// <summary>How often the device was asked to vibrate.</summary>
    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;

    public Action? AdCloseHandler { get; set; }
}
