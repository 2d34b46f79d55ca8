using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A close-up pop-up of a Quellin scene, unframed unless its template asks (<see cref="m_ShowFg"/>),
/// opened by its spot's <see cref="Btn_Open"/> through the mission manager. It has no sound of its
/// own; closing asks for a paced interstitial.
/// </summary>
public class PopBase : Behaviour, IMissionPop
{
    /// <summary>The pop layer shows its frame while this pop-up is open.</summary>
    public bool m_ShowFg;

    bool IMissionPop.ShowFg => m_ShowFg;
    string IMissionPop.OpenPopName => "";

    public virtual void Init(List<string> paramters) { }

    /// <summary>Bound to the spot: the mission manager opens the pop-up.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPop(this);
    }

    /// <summary>Bound to the pop-up's close control: the mission manager closes the top pop-up.</summary>
    [Bindable]
    public virtual void Btn_Close() => CopyServices.Shared.Missions?.ClosePop();

    public virtual void Open() => MiddlePops.ShowOnTop(this);

    /// <summary>Hides the pop-up and asks for a paced interstitial.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Interstitial();
    }

    /// <summary>Nothing: Quellin pop-ups never refuse to close.</summary>
    public virtual void PopBaseShake() { }
}
