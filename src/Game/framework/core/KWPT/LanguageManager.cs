namespace KWPT;

/// <summary>The KWPT language manager, added and started by the controller (minimal: it becomes the instance; the texts issue brings the tables).</summary>
public sealed class LanguageManager : InitInstance<LanguageManager>, IOldGenManager
{
    public void Init() => BecomeInstance();
}
