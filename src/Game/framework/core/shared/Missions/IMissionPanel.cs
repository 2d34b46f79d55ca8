/// <summary>What a mission manager asks of a copy's full-screen panel.</summary>
public interface IMissionPanel
{
    /// <summary>The panel opens and closes behind a fade to black.</summary>
    bool DarkOpenClose { get; }

    /// <summary>Once, when the scene initialises its parts.</summary>
    void Init();

    void Open();

    void Close();
}
