/// <summary>The advert manager: a kept-alive child "AdManager" of the SDK object "C_SDK".</summary>
[Corvane.Core.MonoSingleton("C_SDK/AdManager")]
public partial class AdManager : Corvane.Core.MonoSingleton<AdManager>;
