/// <summary>Start of the analytics and crash-report services. Every service is switched off in this build; the analytics issue fills this in.</summary>
public static class AnalyzeInit
{
    public static void Init() { }
}
