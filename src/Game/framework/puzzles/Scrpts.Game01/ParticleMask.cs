namespace Scrpts.Game01;

/// <summary>Clips a particle effect to its rectangle (see <see cref="global::ParticleMask"/>).</summary>
public class ParticleMask : global::ParticleMask;
