using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The fallen bird's close-up: two pictures side by side in which the player marks the
/// differences, each saved on its own. Nothing counts them, and closing keeps the item.
/// </summary>
public class M2Bird : BagPopBase
{
    public const string FoundPrefix = "FindM2Bird";

    /// <summary>One marker per difference in each picture, clear and touchable until found.</summary>
    public Image?[] m_LeftTriggers = [];
    public Image?[] m_RightTriggers = [];

    public static string FoundKey(int difference) => FoundPrefix + difference.ToString(CultureInfo.InvariantCulture);

    public override void Init(List<string> args)
    {
        base.Init(args);
        for (int d = 0; d < m_LeftTriggers.Length; d++)
        {
            if (!CloseUpKit.Done(FoundKey(d))) continue;
            m_LeftTriggers[d].Visiable(false);
            Right(d).Visiable(false);
        }
    }

    /// <summary>Opened as every close-up, with the banner hidden while the pictures show.</summary>
    public override void Open()
    {
        base.Open();
        MiddlePops.Banner(false);
    }

    [Bindable]
    public void Btn_Click(int difference)
    {
        if (difference < 0 || difference >= m_LeftTriggers.Length) return;
        CloseUpKit.Save(FoundKey(difference));
        m_LeftTriggers[difference].Show(false);
        Right(difference).Show(false);
    }

    private Image? Right(int d) => d < m_RightTriggers.Length ? m_RightTriggers[d] : null;
}
