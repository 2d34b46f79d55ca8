using Engine;

namespace tolvann;

/// <summary>
/// The pool box's close-up: each of its five butterflies takes the colour of the pen it is tapped
/// with (the pen is kept); the codes "02314" in butterfly order open the lid. The colours are not
/// saved: a box opened anew starts unpainted.
/// </summary>
public class M8PoolBox : LockBase
{
    public const int OpenStep = 90, Unpainted = -1;

    /// <summary>The pens by code, first match wins.</summary>
    public static readonly string[] PenCodes = [M10Bowl.RedPen, "M8YellowPen", "M8BluePen", "M8PurplePen", "M8WhitePen"];

    /// <summary>What the open lid takes out of the bag: the clue of the colours and the four bowls.</summary>
    public static readonly string[] UsedUp = ["M3Paint", "M8BlueBowl", "M8PurpleBowl", "M8YellowBowl", "M8WhiteBowl"];

    public Image?[] m_ButterFlyImages = new Image?[5];

    /// <summary>The paint colour of each pen code.</summary>
    public Color[] m_Colors = new Color[5];
    public SceneObject? m_CloseGo;

    [NonSerialized] public string m_Key = "02314";
    [NonSerialized] public int[] m_MyKey = [Unpainted, Unpainted, Unpainted, Unpainted, Unpainted];
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_Bag = CloseUpKit.Bag;
    }

    public override void OpenInit()
    {
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
    }

    [Bindable]
    public void Btn_ButterFlyClick(int butterfly)
    {
        if (m_LockOpen || butterfly < 0 || butterfly >= m_MyKey.Length) return;
        int code = Array.FindIndex(PenCodes, CloseUpKit.Selected);
        if (code < 0) return;
        var image = butterfly < m_ButterFlyImages.Length ? m_ButterFlyImages[butterfly] : null;
        if (image != null && code < m_Colors.Length) image.Color = m_Colors[code];
        m_MyKey[butterfly] = code;
        if (string.Concat(m_MyKey) == m_Key) LockOpen();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
        foreach (var item in UsedUp) CloseUpKit.Delete(item);
        CloseUpKit.Step(OpenStep);
        CloseUpKit.Sound(SoundName.effect_opendoor);
    }
}
