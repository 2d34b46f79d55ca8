using Engine;

namespace Mirelund;

/// <summary>
/// Base of the Mirelund table managers: one component on a kept-alive object named after the class
/// (the first free name + 0..999 when an object of that name exists), made on first use and
/// surviving scene changes; <see cref="Dispose"/> forgets it and destroys its object.
/// </summary>
public abstract class MirelundManager<T> : Behaviour where T : MirelundManager<T>, new()
{
    /// <summary>The manager, made when there is none; the warning " NAME is NUll" when none could be had.</summary>
    protected static T Get(string objectName)
    {
        var instance = KeptAliveInstance<T>.Get(() => KeptAliveName.Free(objectName));
        if (instance == null) EngineLog.Warning(" " + objectName + " is NUll");
        return instance!;
    }

    public void Dispose() => KeptAliveInstance<T>.Dispose();
}
