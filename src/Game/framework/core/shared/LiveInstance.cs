/// <summary>A component whose <see cref="InitInstance{T}.Instance"/> is the last one that woke; null once it is destroyed.</summary>
public abstract class LiveInstance<T> : InitInstance<T> where T : LiveInstance<T>
{
    protected override void Awake() => BecomeInstance();
}
