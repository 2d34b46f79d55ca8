namespace Engine;

/// <summary>Receives the objects of a canvas in draw order, with the clip masks around them.</summary>
internal interface ICanvasVisitor
{
    void Visit(SceneObject obj, in WalkState state);
    void PushClip(Rect screenRect, SceneObject mask);
    void PopClip();
}
