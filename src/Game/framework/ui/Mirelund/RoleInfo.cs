using Engine;

namespace Mirelund;

/// <summary>
/// A speaker figure's portrait: the eyes blink every 5 to 9 s (5 at the start); a face of 1 or
/// more shows that expression for a second before the mouth talks again, face 0 talks at once;
/// <see cref="StopTalk"/> rests the mouth on its last frame.
/// </summary>
public class RoleInfo : GameBase
{
    public const float ExpressionSeconds = 1f;
    public const int BlinkMin = 5, BlinkMax = 9;

    public Image? m_Face;
    public Sprite?[] m_FaceSprite = [];
    public SceneObject? m_Features;
    public PlayFrameBySprites? m_Mouth;
    public PlayFrameBySprites? m_Eye;
    public float m_CraetTime = BlinkMin;

    /// <summary>Whether the mouth is talking.</summary>
    [NonSerialized] public bool m_IsTalking;

    protected override void Update()
    {
        if (m_Eye == null) return;
        m_CraetTime -= Time.DeltaTime;
        if (m_CraetTime > 0f) return;
        m_CraetTime = RandomSource.Shared.Range(BlinkMin, BlinkMax + 1);
        m_Eye.Play();
    }

    /// <summary>Talks with the face: 0 the normal face; n &gt; 0 expression n for a second first, when the portrait has one.</summary>
    public void SetFace(int face)
    {
        if (face > 0 && m_Face != null)
        {
            if (m_Features != null) m_Features.SetActive(false);
            m_Face.GameObject.SetActive(true);
            if (face - 1 < m_FaceSprite.Length) m_Face.Sprite = m_FaceSprite[face - 1];
            DelayStart(ExpressionSeconds, () =>
            {
                if (this == null) return;
                if (m_Features != null) m_Features.SetActive(true);
                if (m_Face != null) m_Face.GameObject.SetActive(false);
                Talk();
            });
            return;
        }
        if (m_Features != null) m_Features.SetActive(true);
        if (m_Face != null) m_Face.GameObject.SetActive(false);
        Talk();
    }

    private void Talk()
    {
        m_IsTalking = true;
        if (m_Mouth != null) m_Mouth.Play();
    }

    public void StopTalk()
    {
        m_IsTalking = false;
        if (m_Mouth != null)
        {
            m_Mouth.Stop();
            m_Mouth.ShowLastImage();
        }
    }
}
