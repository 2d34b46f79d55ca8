namespace Veskaro;

/// <summary>Which way the fishing hook swings.</summary>
public enum RotaDir
{
    left = 0,
    right = 1,
}
