using Engine;

namespace Mirelund;

/// <summary>A scrolling scene panel whose first scroll past 0.01 runs its item operation, saved.</summary>
public class MSlidePanelBase : MPanelBase
{
    public OperationItem? m_handeItem;

    /// <summary>As a scene panel does, and listens to the panel's scroll view.</summary>
    public override void Init()
    {
        base.Init();
        var view = GetComponentInChildren<ScrollView>(true);
        if (view != null) view.OnValueChanged.AddListener(OnValueChanged);
    }

    /// <summary>The scroll view moved to <paramref name="position"/>.</summary>
    public void OnValueChanged(Vector2 position)
    {
        if (m_handeItem == null || DataMgr.GetInt(m_handeItem.m_OperationName, 0) != 0) return;
        // A scroll of a hundredth is the least that counts as the player's own.
        if (position.x > 0.01f) m_handeItem.OnPointerClickSave(true);
    }
}
