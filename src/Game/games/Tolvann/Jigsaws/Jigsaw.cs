using Engine;

namespace tolvann;

/// <summary>
/// The drag jigsaw's close-up: a piece item put on the board (<see cref="Btn_SetPart"/>) makes its
/// piece fade in, and the player drags it to its place. With every piece placed "Complete" +
/// <see cref="m_PrePartName"/> is saved, in the missions and for good.
/// </summary>
public class Jigsaw : BagPopBase, IJigsawLock
{
    /// <summary>The set jigsaw's completion, which decides the remark.</summary>
    public const string OtherComplete = Jigsaw2.CompleteKey;

    public string m_PrePartName = "";

    /// <summary>Piece item <see cref="m_PrePartName"/> + k lays entry k − 1.</summary>
    public List<JigsawPart?> m_Parts = [];
    [NonSerialized] public Window_Bag? m_Bag;

    public string CompleteKey => JigsawPieces.Complete + m_PrePartName;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_Bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        foreach (var part in m_Parts)
        {
            if (part == null) continue;
            part.m_Controller = this;
            if (!part.m_Init) part.Init();
        }
    }

    /// <summary>The board's tap: the selected piece item is used up and its piece fades in, ready to drag.</summary>
    [Bindable]
    public void Btn_SetPart()
    {
        var bag = JigsawPieces.Bag(m_Bag);
        int k = JigsawPieces.Number(JigsawPieces.Selected(bag), m_PrePartName, m_Parts.Count);
        var part = k == 0 ? null : m_Parts[k - 1];
        if (bag == null || part == null) return;
        CopyServices.Shared.SaveFlag(JigsawPart.SetKey(part.GameObject.Name));
        bag.UseItem(true);
        var image = part.GetComponent<Image>();
        image.Show(JigsawPieces.FadeSeconds);
        if (image != null) image.RaycastTarget = true;
        part.Transform.SetAsLastSibling();
    }

    /// <summary>After every drop: once each piece is placed, the jigsaw is complete.</summary>
    public void ChargeCorrect()
    {
        if (m_Parts.Any(part => part == null || !part.m_Finish)) return;
        JigsawPieces.Completed(CompleteKey, OtherComplete);
    }
}
