namespace C_SDK;

/// <summary>A singleton built by <see cref="SingletonCreator"/> or <see cref="MonoSingletonCreator"/>.</summary>
public interface ISingleton
{
    /// <summary>Runs once, right after the creator made (or adopted) the instance.</summary>
    void OnSingletonInit();
}
