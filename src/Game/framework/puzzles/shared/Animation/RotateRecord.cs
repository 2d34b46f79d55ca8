using Engine;

/// <summary>The copies' <c>TransformRotate</c>: an image and three angles, carried by templates; no operation reads it.</summary>
[Serializable]
public abstract class RotateRecord
{
    public Image? m_RotateImages;
    public Vector3 m_Rotate;
}
