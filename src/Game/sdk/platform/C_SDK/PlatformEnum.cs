namespace C_SDK;

/// <summary>The publishing edition a build belongs to.</summary>
public enum PlatformEnum
{
    TSK,
    IOS_cn,
    IOS_GP,
    Vorn_cn,
    Other,
}
