namespace Engine;

/// <summary>
/// The arithmetic a value tween needs of its type: blend two values, add and subtract (relative
/// ends, incremental loops, blended tweens) and repeat a change n times.
/// </summary>
public sealed class TweenMath<T>(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> subtract, Func<T, int, T> times)
{
    public T Lerp(T a, T b, float t) => lerp(a, b, t);
    public T Add(T a, T b) => add(a, b);
    public T Subtract(T a, T b) => subtract(a, b);
    public T Times(T change, int n) => times(change, n);
}
