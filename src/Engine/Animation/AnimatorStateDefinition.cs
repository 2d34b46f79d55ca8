namespace Engine;

/// <summary>A state of an animator controller: a name, the clip it plays and its speed.</summary>
public sealed class AnimatorStateDefinition
{
    public string Name = "";
    public AnimationClip? Clip;
    public float Speed = 1f;
}
