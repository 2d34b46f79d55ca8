/// <summary>The hub's downloader, on the object "DownFile" (see <see cref="DownFileCore{TSelf}"/>).</summary>
[C_SDK.MonoSingleton("DownFile")]
public sealed class DownFile : DownFileCore<DownFile>;
