using Engine;

namespace Game02;

/// <summary>A pointing arrow bobbing towards what the player should tap (15 units, turned 45° except Down); it pauses while its object is off.</summary>
public class ComponentCursorMove : CursorMoveBase<ComponentCursorMove.CursorDirection>
{
    public enum CursorDirection { Down, Up, Left, Right, DownLeft, DownRight, UpLeft, UpRight }

    /// <summary>The arrow's own image, taken at creation; it takes its native size.</summary>
    [NonSerialized] public Image? m_image;

    protected override void Start()
    {
        m_image = GetComponent<Image>();
        if (m_image != null) m_image.SetNativeSize();
        base.Start();
    }

    private protected override CursorBob.Pose Pose(int direction) => CursorBob.Game02(direction);
}
