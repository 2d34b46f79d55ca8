using Engine;

namespace Game02;

/// <summary>
/// A hold-to-move button of the maze: while it is held, every frame moves <see cref="m_Magnet"/>
/// by its direction × <see cref="m_Speed"/> × the frame time (canvas units per second); buttons
/// held together add up. Pressed it turns black, released white.
/// </summary>
public abstract class MoveBase : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Transform? m_Magnet;
    public Image? m_MyButton;
    public float m_Speed = 0.2f;
    [NonSerialized] public bool IsDown;

    /// <summary>The unit direction this button moves along.</summary>
    public abstract Vector2 Direction { get; }

    /// <summary>The button's own held flag, set before the base's steps and cleared before them on release.</summary>
    protected abstract bool Held { get; set; }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        Held = true;
        BraskoSounds.Effect(SoundName.button);
        if (m_MyButton != null) m_MyButton.Color = Color.Black;
        IsDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        Held = false;
        BraskoSounds.Effect(SoundName.button);
        if (m_MyButton != null) m_MyButton.Color = Color.White;
        IsDown = false;
    }

    protected override void Update()
    {
        if (!Held || !IsDown || m_Magnet == null) return;
        m_Magnet.LocalPosition += new Vector3(Direction.x, Direction.y, 0) * (m_Speed * Time.DeltaTime);
    }
}
