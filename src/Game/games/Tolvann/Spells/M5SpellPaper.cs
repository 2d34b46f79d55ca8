using Engine;

namespace tolvann;

/// <summary>
/// A blank spell paper's close-up. Tapped with the red pen it opens the drawing pad; a figure drawn
/// there writes its spell on the paper (each spell on one paper only, saved under the paper's key
/// and as "DrawSpell" + index). Tapped once written it becomes the spell item: the first taken in
/// chapter 4 starts chapter 5, the paper leaves the bag, and "51" plays once all five are held.
/// </summary>
public class M5SpellPaper : BagPopBase
{
    public const string DrawnPrefix = "DrawSpell", NoPen = "2067", AllSpells = "51";
    public const float FadeSeconds = 1f;
    public const int TakesChapter = 4, Spells = 5;

    public string m_DrawSpellOperationName = "";
    public Image?[] m_SpellImages = [];
    public SceneObject? m_DrawPanel;
    [NonSerialized] public string[] m_SpellNames = ["M5Spell1", "M5Spell2", "M5Spell3", "M5Spell4", "M5Spell5"];
    [NonSerialized] public int m_nowIndex = -1;

    public static string DrawnFlag(int index) => DrawnPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void Init(List<string> args)
    {
        base.Init(args);
        var data = CopyServices.Shared.SaveData;
        m_nowIndex = data == null ? -1 : data.GetMissionData(m_DrawSpellOperationName, -1);
        if (m_nowIndex >= 0 && m_nowIndex < m_SpellImages.Length) m_SpellImages[m_nowIndex].Visiable();
    }

    /// <summary>The pad recognised figure <paramref name="index"/>: written here unless it is on another paper already.</summary>
    public void InitSpell(int index)
    {
        var services = CopyServices.Shared;
        if (services.IsFlag(DrawnFlag(index))) return;
        var data = services.SaveData;
        if (data == null) return;
        data.SaveMissionData(m_DrawSpellOperationName, index);
        data.SaveOperationData(DrawnFlag(index));
        m_nowIndex = index;
        if (m_DrawPanel != null) m_DrawPanel.SetActive(false);
        if (index < m_SpellImages.Length) m_SpellImages[index].Show(FadeSeconds);
    }

    /// <summary>The paper's tap: blank, the pad with the red pen (else "2067"); written, the spell into the bag.</summary>
    [Bindable]
    public void Btn_GetSpell()
    {
        var services = CopyServices.Shared;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        if (m_nowIndex < 0 || m_nowIndex >= m_SpellNames.Length)
        {
            if (bag != null && bag.IsSelect(DrawSpell.RedPen))
            {
                if (m_DrawPanel != null) m_DrawPanel.SetActive(true);
                return;
            }
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(NoPen);
            return;
        }
        var data = services.SaveData;
        if (data == null) return;
        var game = services.Controller;
        if (data.m_ChapterIndex == TakesChapter && game != null) game.EnterChapter5();
        var info = services.ItemInfo(m_SpellNames[m_nowIndex]);
        if (bag != null && info != null) bag.Core.GetItem(info, true, true);
        m_IsDelete = true;
        m_IsOver = true;
        if (!m_SpellNames.All(data.m_BagData.Contains)) return;
        var chat = services.Existing<Window_Chat>(WindowName.Window_Chat);
        if (chat != null) chat.StartChat(AllSpells, true);
    }

    public override void Close()
    {
        if (m_DrawPanel != null) m_DrawPanel.SetActive(false);
        base.Close();
    }
}
