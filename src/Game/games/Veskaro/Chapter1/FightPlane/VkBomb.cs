using Engine;

namespace Veskaro;

/// <summary>An explosion: its frames play once through <see cref="m_spriste"/>, whose end removes it.</summary>
public class VkBomb : Behaviour
{
    public Transform? myTransform { get; private set; }

    public PlayFrameBySprites? m_spriste;

    protected override void Awake() => myTransform = Transform;

    public void Play()
    {
        if (m_spriste != null) m_spriste.Play();
    }
}
