/// <summary>
/// The receiver of the system's answers to a permission request: one event per answer, each
/// handed the permission's name. Handlers are added and removed with a compare-and-swap, as the
/// answers may come from the platform's side. A denied-and-don't-ask-again answer nobody listens
/// to counts as denied.
/// </summary>
public sealed class PermissionCallbacks
{
    private Action<string>? _granted;
    private Action<string>? _denied;
    private Action<string>? _deniedAndDontAskAgain;

    public event Action<string> PermissionGranted
    {
        add => Add(ref _granted, value);
        remove => Remove(ref _granted, value);
    }

    public event Action<string> PermissionDenied
    {
        add => Add(ref _denied, value);
        remove => Remove(ref _denied, value);
    }

    public event Action<string> PermissionDeniedAndDontAskAgain
    {
        add => Add(ref _deniedAndDontAskAgain, value);
        remove => Remove(ref _deniedAndDontAskAgain, value);
    }

    public void onPermissionGranted(string permissionName) => Volatile.Read(ref _granted)?.Invoke(permissionName);

    public void onPermissionDenied(string permissionName) => Volatile.Read(ref _denied)?.Invoke(permissionName);

    public void onPermissionDeniedAndDontAskAgain(string permissionName)
    {
        var handler = Volatile.Read(ref _deniedAndDontAskAgain);
        if (handler is not null) handler(permissionName);
        else onPermissionDenied(permissionName);
    }

    private static void Add(ref Action<string>? field, Action<string> handler) => Swap(ref field, current => current + handler);

    private static void Remove(ref Action<string>? field, Action<string> handler) => Swap(ref field, current => current - handler);

    private static void Swap(ref Action<string>? field, Func<Action<string>?, Action<string>?> change)
    {
        Action<string>? seen = Volatile.Read(ref field);
        while (true)
        {
            var replaced = Interlocked.CompareExchange(ref field, change(seen), seen);
            if (ReferenceEquals(replaced, seen)) return;
            seen = replaced;
        }
    }
}
