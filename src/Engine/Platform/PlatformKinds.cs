namespace Engine;

/// <summary>The platform a build reports. The desktop build is the Android edition.</summary>
public enum RuntimePlatform { Android, IPhonePlayer, WindowsPlayer, LinuxPlayer, OSXPlayer, WebGLPlayer }

/// <summary>How the device reaches the internet.</summary>
public enum NetworkReachability { NotReachable, ViaCarrierDataNetwork, ViaLocalAreaNetwork }

/// <summary>Priority of background loading work, as a game asks for it.</summary>
public enum LoadingPriority { Low, BelowNormal, Normal, High }

/// <summary>The device's language as the game distinguishes it.</summary>
public enum SystemLanguage
{
    Chinese, ChineseSimplified, ChineseTraditional, Japanese, Korean, English, German, French, Russian,
    Spanish, Portuguese, Italian, Thai, Vietnamese, Indonesian, Arabic, Turkish, Unknown,
}
