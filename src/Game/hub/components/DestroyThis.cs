/// <summary>Removes its object 0.5 s after it starts.</summary>
public sealed class DestroyThis : Engine.Behaviour
{
    public const float Delay = 0.5f;

    protected override void Start() => Invoke(KillMyself, Delay);

    public void KillMyself() => Destroy(GameObject);
}
