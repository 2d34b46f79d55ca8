using Engine;

/// <summary>
/// The console galleries' buttons: each writes one line of its level to the log. As the gallery
/// opens it writes its own lines, one of each level and a message three times over, so the
/// console beside it has something to show and to collapse.
/// </summary>
public sealed class LogLevelButtons : Behaviour
{
    public const string Repeated = "Gallery: the same line again";

    private int _count;

    protected override void Start()
    {
        EngineLog.Warning("Gallery: a warning line");
        EngineLog.Info("Gallery: a plain line");
        for (int i = 0; i < 3; i++) EngineLog.Info(Repeated);
        EngineLog.Assert("Gallery: an assert line");
        EngineLog.Error("Gallery: an error line");
        EngineLog.Exception(new InvalidOperationException("an exception line"), "Gallery");
    }

    [Bindable] public void Btn_LogMessage() => EngineLog.Info(Numbered("a plain line"));

    [Bindable] public void Btn_LogWarning() => EngineLog.Warning(Numbered("a warning line"));

    [Bindable] public void Btn_LogError() => EngineLog.Error(Numbered("an error line"));

    [Bindable] public void Btn_LogException() => EngineLog.Exception(new InvalidOperationException(Numbered("an exception line")));

    [Bindable] public void Btn_LogAssert() => EngineLog.Assert(Numbered("an assert line"));

    private string Numbered(string what) => $"Tap {++_count}: {what}";
}
