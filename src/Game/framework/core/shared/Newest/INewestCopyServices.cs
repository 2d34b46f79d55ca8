using Engine;

/// <summary>
/// What the newest generation's framework (Mirelund's stores, progress facade, save-data manager,
/// language and sound managers, routines, windows and root canvas) reaches outside itself: the
/// platform's editor flag, device language and vibration, the save hook of the mission store, the
/// root canvas and windows it refreshes, the controller's object that carries its managers and the
/// advert layer's close handler. The copy implements it once, in its own <c>CopyServices</c> (the
/// one place that names those singletons); each member reads them live when called and does
/// nothing while the one it needs is missing. Main thread only.
/// </summary>
public interface INewestCopyServices
{
    /// <summary>Running inside the authoring tools, where save files stay plain JSON.</summary>
    bool IsEditor { get; }

    /// <summary>The save hook: runs for every write to the mission store, changed or not, open or not.</summary>
    void MissionSaved(string key);

    /// <summary>The root canvas's floating message, when the canvas exists.</summary>
    void ShowFloatingText(string text);

    /// <summary>The HUD shows the clue button's red dot again, when the HUD exists.</summary>
    void RefreshClueRedDot();

    /// <summary>The hint viewer and the HUD show the gold again, each when it exists.</summary>
    void RefreshGold();

    /// <summary>The bag window rebuilds its slots from the bag store, when it exists.</summary>
    void RefreshBag();

    /// <summary>The device's language.</summary>
    SystemLanguage DeviceLanguage { get; }

    /// <summary>The sub-game controller's object, which carries the routines and the sound manager; null while there is none.</summary>
    SceneObject? ControllerObject { get; }

    /// <summary>Vibrates the device once (nothing where it has no vibration).</summary>
    void Vibrate();

    /// <summary>The advert layer's one advert-close handler, run after a rewarded or interstitial advert closes; setting it replaces any other.</summary>
    Action? AdCloseHandler { get; set; }
}
