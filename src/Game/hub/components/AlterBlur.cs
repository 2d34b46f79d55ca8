using Engine;

/// <summary>Drives the blur: each frame sets the material's "_Distance" to <see cref="blurNum"/>.</summary>
public sealed class AlterBlur : Behaviour
{
    public float blurNum;
    public Material? blurMat;

    protected override void Update()
    {
        if (blurMat != null) blurMat.SetFloat(EffectProperties.Distance, blurNum);
    }
}
