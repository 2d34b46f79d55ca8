using Engine;

namespace KWPT;

/// <summary>
/// The KWPT hint list: the room's hint pictures, one row each from its row template. Its choice
/// offers the free hint (the canvas asks for a rating first) or every hint (after the canvas's
/// question); either closes the list, which opens again on the pictures. Every close destroys the
/// rows. Nothing in play opens it.
/// </summary>
public sealed class Window_Tips : WindowBase
{
    /// <summary>The labels of the free hint (two) and of every hint.</summary>
    public Text? m_FreeTipText, m_FreeTipText2, m_FullTipText;

    /// <summary>The rows' parent.</summary>
    public Transform? m_ContentTrans;

    /// <summary>The pictures, the choice, and the free hint's panel.</summary>
    public SceneObject? m_TipsPanel, m_SelectionPanel, m_FreeTipPanel;

    /// <summary>The template of one picture row: a slot with an image whose aspect fitter keeps the picture's shape inside it.</summary>
    public SceneObject? m_TipPrefab;

    /// <summary>The labels from the language table.</summary>
    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        var services = CopyServices.Shared;
        string free = Id(TextID.FreeTip), full = Id(TextID.FullTip);
        services.SetText(m_FreeTipText, free);
        services.SetText(m_FreeTipText2, free);
        services.SetText(m_FullTipText, full);
    }

    /// <summary>The list back at its top.</summary>
    public override void Open()
    {
        base.Open();
        if (m_ContentTrans != null) m_ContentTrans.LocalPosition = new Vector3(m_ContentTrans.LocalPosition.x, 0f, 0f);
    }

    public void OpenSelectionPanel() => Show(m_SelectionPanel, true);

    public void OpenFreeTipPanel() => Show(m_FreeTipPanel, true);

    /// <summary>The room's first hint picture (none when it has none).</summary>
    public void OpenFreeTip(MissionBase? mission)
    {
        if (mission != null && mission.m_TipSprites.Length > 0) AddTip(mission.m_TipSprites[0]);
        Show(m_TipsPanel, true);
    }

    /// <summary>Every hint picture of the room, in order.</summary>
    public void OpenFullTip(MissionBase? mission)
    {
        if (mission != null)
            foreach (var picture in mission.m_TipSprites) AddTip(picture);
        Show(m_TipsPanel, true);
    }

    /// <summary>A row from the template under the list, showing <paramref name="sprite"/> in its shape.</summary>
    public void AddTip(Sprite? sprite)
    {
        if (m_TipPrefab == null || m_ContentTrans == null) return;
        var row = Instantiate(m_TipPrefab, m_ContentTrans);
        row.SetActive(true);
        HintPicture.Show(row.GetComponentInChildren<Image>(includeInactive: true), row.GetComponentInChildren<AspectFitter>(includeInactive: true), sprite, sprite == null ? "" : sprite.Name, CopyServices.Shared.PicturePackage);
    }

    /// <summary>The button effect, the list closes, then the canvas's free hint.</summary>
    [Bindable]
    public void Btn_FreeTip()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        Close();
        var canvas = services.Root;
        if (canvas != null) canvas.SelectFreeTip();
    }

    /// <summary>The button effect, the list closes, then the canvas asks whether to show every hint.</summary>
    [Bindable]
    public void Btn_FullTip()
    {
        var services = CopyServices.Shared;
        services.PlayButton();
        Close();
        var canvas = services.Root;
        if (canvas != null) canvas.ShowTipUseConfirm();
    }

    /// <summary>Every row destroyed and the three panels hidden, then the base.</summary>
    public override void Close()
    {
        if (m_ContentTrans != null)
            foreach (var row in m_ContentTrans.Children.ToArray()) Destroy(row.GameObject);
        Show(m_TipsPanel, false);
        Show(m_SelectionPanel, false);
        Show(m_FreeTipPanel, false);
        base.Close();
    }

    /// <summary>Nothing: these hints have no price.</summary>
    public void RefreshPrice() { }

    private static string Id(TextID id) => ((int)id).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Show(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}
