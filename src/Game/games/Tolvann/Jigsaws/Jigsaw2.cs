using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The set jigsaw's close-up: fifteen pieces, each item "Jigsaw1Part" + k laid on the board shows
/// picture k − 1 in place at once; the fifteenth completes it ("CompleteJigsaw1Part", in the
/// missions and for good) and the board takes no more taps.
/// </summary>
public class Jigsaw2 : BagPopBase
{
    public const string PartPrefix = "Jigsaw1Part", SetPrefix = "SetJigsaw1Part", CompleteKey = JigsawPieces.Complete + PartPrefix;

    /// <summary>The drag jigsaw's completion, which decides the remark.</summary>
    public const string OtherComplete = JigsawPieces.Complete + "Jigsaw2Part";

    public const int Pieces = 15;

    public Image? m_SetTrigger;
    public List<Image?> m_PartImages = [];
    [NonSerialized] public List<bool> m_Sets = [];
    [NonSerialized] public Window_Bag? m_Bag;

    public static string SetKey(int index) => SetPrefix + index.ToString(CultureInfo.InvariantCulture);

    public override void Init(List<string> args)
    {
        base.Init(args);
        var services = CopyServices.Shared;
        if (services.IsFlag(CompleteKey))
        {
            if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
            foreach (var image in m_PartImages) image.Visiable();
            return;
        }
        m_Bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
        m_Sets = [];
        for (int i = 0; i < Pieces; i++)
        {
            bool set = services.IsFlag(SetKey(i));
            m_Sets.Add(set);
            if (set && i < m_PartImages.Count) m_PartImages[i].Visiable();
        }
    }

    /// <summary>The board's tap: the selected piece item is used up and its picture fades in; the last completes the jigsaw.</summary>
    [Bindable]
    public void Btn_SetImages()
    {
        var bag = JigsawPieces.Bag(m_Bag);
        int k = JigsawPieces.Number(JigsawPieces.Selected(bag), PartPrefix, Math.Min(Pieces, m_Sets.Count));
        if (bag == null || k == 0) return;
        int index = k - 1;
        CopyServices.Shared.SaveFlag(SetKey(index));
        bag.UseItem(true);
        m_Sets[index] = true;
        if (index < m_PartImages.Count) m_PartImages[index].Show(JigsawPieces.FadeSeconds);
        if (!m_Sets.All(set => set)) return;
        if (m_SetTrigger != null) m_SetTrigger.RaycastTarget = false;
        JigsawPieces.Completed(CompleteKey, OtherComplete);
    }
}
