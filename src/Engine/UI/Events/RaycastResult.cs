namespace Engine;

/// <summary>One graphic under a screen point: its object, the raycaster that found it and its draw order.</summary>
public struct RaycastResult
{
    public SceneObject? GameObject;
    public UiRaycaster? Module;
    /// <summary>Distance from the event camera along its view (0 for overlay canvases).</summary>
    public float Distance;
    /// <summary>Draw index over every canvas of the world: higher is drawn later, on top.</summary>
    public int Depth;
    public int SortingOrder;
    public Vector2 ScreenPosition;
    public Vector3 WorldPosition;

    public readonly bool IsValid => GameObject is not null && GameObject.IsAlive;
    public override readonly string ToString() => IsValid ? GameObject!.Transform.Path : "(nothing)";
}
