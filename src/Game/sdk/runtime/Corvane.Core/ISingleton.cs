namespace Corvane.Core;

/// <summary>The core library's singleton contract; the same as the SDK's, so one creator serves both.</summary>
public interface ISingleton : C_SDK.ISingleton;
