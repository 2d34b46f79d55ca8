using Engine;

namespace tolvann;

/// <summary>
/// A close-up pop-up of a Tolvann scene, opened by its spot's <see cref="Btn_Open"/> through the
/// mission manager, which makes it the root canvas's one open pop-up and then opens it. The root
/// canvas frames it when <see cref="m_ShowFg"/> is set. Showing brings it in front and shows the
/// banner, closing hides both; a puzzle that is finished sets <see cref="m_IsOver"/>, which
/// closes the top pop-up while this one shows.
/// </summary>
public class PopBase : Behaviour, IMissionPop
{
    /// <summary>The pop-up layer shows its frame and clip while this pop-up is open.</summary>
    public bool m_ShowFg = true;

    /// <summary>Set to true by a finished puzzle: while the pop-up shows, the root canvas closes its top pop-up; false, or while hidden, nothing.</summary>
    public bool m_IsOver
    {
        set
        {
            if (!value || !GameObject.ActiveInHierarchy) return;
            var root = CopyServices.Shared.Root;
            if (root != null) root.ClosePop();
        }
    }

    bool IMissionPop.ShowFg => m_ShowFg;

    /// <summary>No Tolvann pop-up refuses to close by name.</summary>
    string IMissionPop.OpenPopName => "";

    /// <summary>Once, by the scene (no names) or the mission manager (a close-up's item name).</summary>
    public virtual void Init(List<string> paramters) { }

    /// <summary>Bound to the spot: the mission manager opens the pop-up.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions != null) missions.OpenPop(this);
    }

    /// <summary>In front of its siblings and shown, with the banner.</summary>
    public virtual void Open()
    {
        MiddlePops.ShowOnTop(this);
        MiddlePops.Banner(true);
    }

    /// <summary>Hidden, and the banner with it.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        MiddlePops.Banner(false);
    }

    /// <summary>What a puzzle does when it is solved by other means (a skip); nothing here.</summary>
    public virtual void MakeLockOpen() { }

    void IMissionPop.PopBaseShake() { }
}
