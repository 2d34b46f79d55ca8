/// <summary>The panel and pop-up layers of a mission manager, as a scene closes them.</summary>
public interface ISceneLayers
{
    void ClosePanel();

    void CloseAllPanel();

    void CloseAllPop();
}
