using Engine;

namespace Veskaro;

/// <summary>
/// Scene 83, the master's second room: the rocking horse and its shadow rock for as long as the
/// scene lives; the lever sets the ferris wheel turning with its cabins kept upright, and a cabin's
/// item can be taken only while the wheel holds it within reach.
/// </summary>
public class VkPMasterRoom2 : MissionBase
{
    public const float HorseSwing = 10f, ShadowSwing = 5f, HorseSeconds = 4f, WheelSeconds = 10f;

    public Image? m_hobbyhorseImage, m_hobbyhorseShadowImage, m_ferrisWheelImage;

    /// <summary>The wheel's cabins.</summary>
    public Image?[] m_bagImage = [];

    /// <summary>Cabin i's taking of its item.</summary>
    public OperationAnimaion?[] m_itemAnimaiton = [];

    /// <summary>Cabin i's flag once its item is taken.</summary>
    public string[] m_saveItemName = [];

    /// <summary>Cabin i's window of wheel angles (x to y, degrees) where its item is out of reach.</summary>
    public Vector2[] m_angles = [];

    private bool _turning;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (m_hobbyhorseImage != null) Swing.Forever(m_hobbyhorseImage.Transform, HorseSwing, HorseSeconds);
        if (m_hobbyhorseShadowImage != null) Swing.Forever(m_hobbyhorseShadowImage.Transform, ShadowSwing, HorseSeconds);
    }

    /// <summary>The wheel turns a full turn every 10 s for good; each cabin turns back as much, so it stays upright.</summary>
    [Bindable]
    public void TrunFerrisWheel()
    {
        if (_turning || m_ferrisWheelImage == null) return;
        _turning = true;
        Spin(m_ferrisWheelImage.Transform, 360f);
        foreach (var cabin in m_bagImage)
            if (cabin != null) Spin(cabin.Transform, -360f);
    }

    private static void Spin(Transform t, float degrees) =>
        t.LocalRotateTo(new Vector3(0, 0, t.LocalRotationZ + degrees), WheelSeconds, RotateMode.Beyond360).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Restart);

    /// <summary>Cabins 0 and 1: a taken item does nothing; out of reach "610"; within reach the cabin's item comes out.</summary>
    [Bindable]
    public void OnClickTouchItem(int index)
    {
        if (index is < 0 or > 1 || index >= m_angles.Length || index >= m_saveItemName.Length) return;
        if (GameDataManager.GetOpreationData(m_saveItemName[index])) return;
        float angle = m_ferrisWheelImage == null ? 0f : m_ferrisWheelImage.Transform.LocalRotationZ;
        if (CabinReach.OutOfReach(index, angle, m_angles[index]))
        {
            ShowTip(VkKeys.Chapter10.OutOfReach);
            return;
        }
        var take = index < m_itemAnimaiton.Length ? m_itemAnimaiton[index] : null;
        if (take != null) take.OnPointerClick();
    }
}
