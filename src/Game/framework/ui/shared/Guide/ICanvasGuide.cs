/// <summary>The guide a root canvas holds and prepares once from its own <c>Init</c>.</summary>
public interface ICanvasGuide
{
    void Init();
}
