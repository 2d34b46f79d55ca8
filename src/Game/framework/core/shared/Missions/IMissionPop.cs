/// <summary>What a mission manager asks of a copy's close-up pop-up.</summary>
public interface IMissionPop
{
    /// <summary>The pop layer shows its foreground frame while an open pop-up asks for it.</summary>
    bool ShowFg { get; }

    /// <summary>The name of the button that opened the pop-up, for the locks that refuse to close.</summary>
    string OpenPopName { get; }

    /// <summary>Once, with the names the pop-up is made for (empty for a scene's own pop-ups).</summary>
    void Init(List<string> args);

    void Open();

    void Close();

    /// <summary>The pop-up refuses to close and shakes instead.</summary>
    void PopBaseShake();
}
