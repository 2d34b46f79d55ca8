namespace tolvann;

/// <summary>
/// Clips a particle effect (see <see cref="global::ParticleMask"/>): here only when called, never
/// at its first frame or on a resize; the title also gives the four bounds itself.
/// </summary>
public class ParticleMask : global::ParticleMask
{
    private protected override bool FollowsRect => false;

    /// <summary>Sets the four bounds to the given values.</summary>
    public void Init(float MinX, float MaxX, float MinY, float MaxY) => SetBounds(MinX, MinY, MaxX, MaxY);
}
