namespace Mirelund;

/// <summary>Clips a particle effect to its own rectangle (see <see cref="global::ParticleMask"/>).</summary>
public class ParticleMask : global::ParticleMask;
