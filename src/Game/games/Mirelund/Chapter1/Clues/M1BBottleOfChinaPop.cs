using Engine;

namespace Mirelund;

/// <summary>
/// The beach's china bottle: once its lens is in ("UseMRL_1YC_Bottle"), the player slides the bottle
/// within its box over a picture, and the picture's lens effect ("_Center") follows it. The centre
/// is set on every opening and every drag; nothing is saved.
/// </summary>
public class M1BBottleOfChinaPop : BagPopBase, IDragHandler
{
    public const string LensUsed = "UseMRL_1YC_Bottle";

    /// <summary>The picture's material; its shader takes "_Center" in picture space.</summary>
    public Material? material;
    public Transform? m_BottleImage;
    public int minX, minY, maxX, maxY;
    public Image? m_BgImage;
    [NonSerialized] public Vector2 vec2MousePos;

    /// <summary>The picture's material: its own when it has one, else a lens material it takes (a template holds no material).</summary>
    public override void Init(string[] strs)
    {
        base.Init(strs);
        if (material == null && m_BgImage != null)
        {
            material = m_BgImage.Material != null ? m_BgImage.Material : EffectProperties.Create(EffectProperties.LensShader);
            m_BgImage.Material = material;
        }
    }

    public override void Open()
    {
        base.Open();
        UpdateBottlePos();
    }

    /// <summary>A drag on the close-up moves the bottle by the finger's movement, kept in its box; refused until the lens is in.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (m_BottleImage == null || !DataMgr.IsDo(LensUsed)) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        var at = m_BottleImage.AnchoredPosition + eventData.Delta / scale;
        m_BottleImage.AnchoredPosition = new Vector2(Math.Clamp(at.x, minX, maxX), Math.Clamp(at.y, minY, maxY));
        UpdateBottlePos();
    }

    /// <summary>"_Center" := (2x / w + 0.5, 2(y − 20) / h + 0.5, 0, 0) of the bottle's place over the picture's size.</summary>
    public void UpdateBottlePos()
    {
        if (m_BottleImage == null || m_BgImage == null || material == null) return;
        var size = m_BgImage.Transform.SizeDelta;
        var at = m_BottleImage.AnchoredPosition;
        vec2MousePos = new Vector2(2f * at.x / size.x + 0.5f, 2f * (at.y - 20f) / size.y + 0.5f);
        material.SetVector(EffectProperties.Center, new Vector4(vec2MousePos.x, vec2MousePos.y, 0f, 0f));
    }
}
