namespace Engine;

/// <summary>
/// The scene cross-fade: the captured old view (<see cref="EffectProperties.PrevTex"/>) drawn over the
/// new one with <see cref="Progress"/> going from 0 (old) to 1 (new). <see cref="Play"/> runs it for
/// about a second of game time, adding each frame's time to the progress, then switches it off.
/// </summary>
public sealed class CrossFade : ScreenEffect
{
    /// <summary>Seconds for the progress to go from 0 to 1.</summary>
    public float Seconds = 1f;

    protected override string ShaderName => EffectProperties.CrossFadeShader;

    /// <summary>Raised once when a played cross-fade has reached the new view.</summary>
    public event Action? Finished;

    public Texture2D? PreviousView
    {
        get => Material.GetTexture(EffectProperties.PrevTex);
        set => Material.SetTexture(EffectProperties.PrevTex, value);
    }

    public float Progress
    {
        get => Material.GetFloat(EffectProperties.Progress);
        set => Material.SetFloat(EffectProperties.Progress, value);
    }

    /// <summary>Starts blending from <paramref name="previousView"/> to the live screen.</summary>
    public void Play(Texture2D previousView)
    {
        PreviousView = previousView;
        Progress = 0f;
        Enabled = true;
    }

    protected override void Update()
    {
        if (PreviousView == null) return;
        if (Progress < 1f)
        {
            Progress += Time.DeltaTime / MathF.Max(1e-4f, Seconds);
            return;
        }
        Progress = 0f;
        PreviousView = null;
        Enabled = false;
        var done = Finished;
        if (done is not null) Safe.Run(done, this, nameof(Finished));
    }
}
