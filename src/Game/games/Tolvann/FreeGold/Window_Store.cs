using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The gold window: the hub's gold and the free-gold entry (<see cref="StoreFreeGlod"/>), whose
/// label is written and whose finger shows when the window opens and hides when it closes; the
/// base's close button closes it.
/// </summary>
public sealed class Window_Store : WindowBase
{
    public Text? m_GoldText;
    public StoreFreeGlod? m_FreeGold;

    private int _shown = int.MinValue;

    public override void Open()
    {
        base.Open();
        ShowGold();
        if (m_FreeGold == null) return;
        m_FreeGold.Open();
        m_FreeGold.ShowFinger();
    }

    public override void Close()
    {
        base.Close();
        if (m_FreeGold != null) m_FreeGold.HideFinger();
    }

    /// <summary>The gold label follows the gold, which videos change while the window shows.</summary>
    protected override void Update() => ShowGold();

    private void ShowGold()
    {
        int gold = GameDataManager.Gold;
        if (gold == _shown || m_GoldText == null) return;
        _shown = gold;
        m_GoldText.Content = gold.ToString(CultureInfo.InvariantCulture);
    }
}
