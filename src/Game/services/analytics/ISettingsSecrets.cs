namespace Game.Services.Analytics;

/// <summary>
/// A configuration asset with secret fields. Secrets are never shipped in the built-in assets:
/// after loading, <see cref="ReadSecrets"/> replaces them with the engine-stored settings of the
/// same names (empty by default). Secrets never go into a log or an analytics line.
/// </summary>
public interface ISettingsSecrets
{
    void ReadSecrets();
}
