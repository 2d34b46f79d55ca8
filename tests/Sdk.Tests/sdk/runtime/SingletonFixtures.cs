using Engine;

namespace Game.Tests.Sdk.Runtime;

/// <summary>Counts its initialisations, for the component-singleton tables.</summary>
public interface ICountsInit
{
    int InitCount { get; }
}

public sealed class SdkSolo : C_SDK.MonoSingleton<SdkSolo>, ICountsInit
{
    public int InitCount { get; private set; }
    public override void OnSingletonInit() => InitCount++;
}

public sealed class CoreSolo : Corvane.Core.MonoSingleton<CoreSolo>, ICountsInit
{
    public int InitCount { get; private set; }
    public override void OnSingletonInit() => InitCount++;
}

[C_SDK.MonoSingleton("A/B/C")]
public sealed class SdkDeep : C_SDK.MonoSingleton<SdkDeep>;

[Corvane.Core.MonoSingleton("A/B/C")]
public sealed class CoreDeep : Corvane.Core.MonoSingleton<CoreDeep>;

/// <summary>The two component-singleton bases behind one face, so that one table covers both.</summary>
public sealed record SingletonBase(string Name, Func<Behaviour> Solo, Action DisposeSolo, Func<Behaviour> Deep, string SoloName)
{
    public static readonly SingletonBase Sdk = new("C_SDK", () => SdkSolo.Instance, () => SdkSolo.Instance.Dispose(), () => SdkDeep.Instance, nameof(SdkSolo));
    public static readonly SingletonBase Core = new("Corvane.Core", () => CoreSolo.Instance, () => CoreSolo.Instance.Dispose(), () => CoreDeep.Instance, nameof(CoreSolo));

    public static SingletonBase Named(string name) => name == Sdk.Name ? Sdk : Core;

    /// <summary>Places a component of the unmarked type in the scene, as content would.</summary>
    public Behaviour PlaceSolo(SceneObject host) => this == Sdk ? host.AddComponent<SdkSolo>() : host.AddComponent<CoreSolo>();
}
