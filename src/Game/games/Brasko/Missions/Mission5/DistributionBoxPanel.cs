using Engine;

namespace Game02;

/// <summary>
/// The wire box: with the tongs selected a wire is cut ("2500" without them) and cannot be mended;
/// when exactly the key's wires are cut the lock opens and the tongs are used up. Reopening an
/// unsolved box starts over with every wire whole.
/// </summary>
public class DistributionBoxPanel : LockBase
{
    public const string Tongs = "M5Tongs", NoTongsText = "2500";

    /// <summary>Per wire: 1 when it must be cut; 1 once cut.</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>The cut wires' pictures.</summary>
    public Image?[] m_breakImage = [];

    public override void OpenInit()
    {
        for (int i = 0; i < m_breakImage.Length; i++) Cut(i, i < m_Key.Length && m_Key[i] != 0);
        base.OpenInit();
    }

    public override void Open()
    {
        if (!m_LockOpend)
        {
            m_MyKey = new int[m_Key.Length];
            for (int i = 0; i < m_breakImage.Length; i++) Cut(i, false);
        }
        base.Open();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!SpotServices.Services.Selected(Tongs))
        {
            SpotServices.Services.Top(NoTongsText);
            return;
        }
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length) return;
        CopyServices.Shared.PlayEffect(SoundName.clipping);
        m_MyKey[index] = 1;
        var cut = index < m_breakImage.Length ? m_breakImage[index] : null;
        if (cut != null) UiFade.To(cut, 1f);
        if (!m_MyKey.SequenceEqual(m_Key)) return;
        LockOpen();
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(Tongs);
    }

    private void Cut(int wire, bool cut)
    {
        var image = m_breakImage[wire];
        if (image != null) UiFade.Set(image, cut ? 1f : 0f);
    }
}
