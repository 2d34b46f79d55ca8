using Engine;

namespace tolvann;

/// <summary>
/// A data-driven tap spot of a Tolvann scene, close-up or puzzle: it may ask for the selected bag
/// item, gives items that fly into the bag, reports a story step, saves its operation value,
/// changes the look of its listed pictures and then calls the current scene's handler of its key
/// (<see cref="SceneHandlers"/>; its "Pre" handler at once when the look change is delayed). Its
/// state is its saved value; a restore shows the used look only for the value 1 and calls nothing.
/// </summary>
public class ItemData : OperationBase, IPointerClickHandler
{
    /// <summary>The bag item that must be selected; empty: none.</summary>
    public string m_NeedItemName = "";

    /// <summary>With a needed item: the selected item is used up.</summary>
    public bool m_ItemDestroy;

    public List<Image?> m_HideImages = [];
    public List<Image?> m_RayCastFalseImages = [];
    public List<Image?> m_ShowImages = [];
    public List<Image?> m_RayCastTrueImages = [];
    public List<Image?> m_InVisiableImages = [];
    public List<Image?> m_VisiableImages = [];

    /// <summary>Items given to the bag, in order.</summary>
    public List<string> m_GetItemName = [];

    /// <summary>Seconds before the look change and the handler.</summary>
    public float m_DelayStart;

    /// <summary>The value saved when the spot is used; -1 never blocks a further use.</summary>
    public int m_SetValue = 1;

    public AudioClip? m_SoundEffect;

    /// <summary>The floating message when the needed item is not selected.</summary>
    public string m_FloatingTextID = "";

    /// <summary>The floating message after the items were given.</summary>
    public string m_GetFloatingTextID = "";

    /// <summary>The story step reported when used; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The used look at once, when the saved value is exactly 1 (not <see cref="m_SetValue"/>).</summary>
    public override void Init()
    {
        if (m_Value == 1) Handle();
    }

    /// <summary>The used look at once: no sound, items, handler or saving.</summary>
    public void Handle()
    {
        foreach (var image in m_HideImages) image.InVisiable();
        foreach (var image in m_ShowImages) image.Visiable();
        Instant();
    }

    /// <summary>The used look with fades over 1 s, then the current scene's handler of the key.</summary>
    public void SmoothHandle()
    {
        foreach (var image in m_HideImages) image.Hide(1f);
        foreach (var image in m_ShowImages) image.Show(1f);
        Instant();
        SceneHandlers.Call(m_OperationName);
    }

    private void Instant()
    {
        foreach (var image in m_VisiableImages) image.Visiable();
        foreach (var image in m_InVisiableImages) image.InVisiable();
        foreach (var image in m_RayCastTrueImages) Touches(image, true);
        foreach (var image in m_RayCastFalseImages) Touches(image, false);
    }

    private static void Touches(Image? image, bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }

    public void OnPointerClick(PointerEventData eventData) => Use();

    /// <summary>One use of the spot, as a tap on its picture.</summary>
    public void Use()
    {
        int value = m_Value;
        if (value != -1 && value == m_SetValue) return;
        var services = CopyServices.Shared;
        var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        bool needs = !string.IsNullOrEmpty(m_NeedItemName);
        if (needs && (bag == null || !bag.IsSelect(m_NeedItemName)))
        {
            Float(m_FloatingTextID);
            return;
        }
        if (!Give(services, bag)) return;
        if (needs && bag != null) bag.UseItem(m_ItemDestroy);
        var data = services.SaveData;
        if (data != null)
        {
            if (m_Step != -1) data.StepNow = m_Step;
            data.SaveMissionData(m_OperationName, m_SetValue);
        }
        if (m_DelayStart > 0f)
        {
            // The runner, not the spot, owns the delay: the look change still runs if the spot is hidden meanwhile.
            var routines = CoroutineManager.Instance;
            if (routines != null) routines.DelayStart(m_DelayStart, SmoothHandle);
            SceneHandlers.CallPre(m_OperationName);
        }
        else SmoothHandle();
        var sound = services.Sound;
        if (m_SoundEffect != null && sound != null) sound.PlayEffect(m_SoundEffect);
    }

    /// <summary>Every item looked up first: one unknown name gives none and stops the use.</summary>
    private bool Give(CopyServices services, Window_Bag? bag)
    {
        var infos = new List<ItemInfo>();
        foreach (var name in m_GetItemName)
        {
            var info = services.ItemInfo(name);
            if (info == null) return false;
            infos.Add(info);
        }
        if (bag != null)
            foreach (var info in infos) bag.Core.GetItem(info, true, true);
        Float(m_GetFloatingTextID);
        return true;
    }

    private static void Float(string textId)
    {
        if (string.IsNullOrEmpty(textId)) return;
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowFloatingText(textId);
    }
}
