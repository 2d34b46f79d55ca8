namespace Vantor.Lumbra;

/// <summary>An object kept by <see cref="GlobalObjectManager"/> until it releases everything.</summary>
public interface IGlobalObject
{
    void Active();

    void Release();
}
