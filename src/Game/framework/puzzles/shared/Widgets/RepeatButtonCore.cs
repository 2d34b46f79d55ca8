using Engine;

/// <summary>
/// <c>RepeatButton</c>'s hold core (minimal, until the scene operations bring the button itself:
/// the press, the release on leaving and the three events; no repeat rule of its own). A press
/// raises <see cref="onClickDown"/>; release, or leaving the button, raises <see cref="onRelease"/>.
/// </summary>
public abstract class RepeatButtonCore : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Screen position of the last press, release or exit.</summary>
    public Vector2 position;

    /// <summary>The held event fires only while true.</summary>
    public bool interactable = true;

    /// <summary>The held event fires once per press.</summary>
    public bool invokeOnce;

    /// <summary>The held event has fired during the current press.</summary>
    public bool hadInvoke;

    /// <summary>Hold time before the held event starts, in seconds.</summary>
    public float interval = 1f;

    public bool isPointerDown;

    /// <summary>Game time at which the current press began.</summary>
    public float recordTime;

    public EventHook onClickDown = new();
    public EventHook onPress = new();
    public EventHook onRelease = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        isPointerDown = true;
        recordTime = Time.Now;
        position = eventData.Position;
        onClickDown.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => Released(eventData);

    public void OnPointerExit(PointerEventData eventData) => Released(eventData);

    private void Released(PointerEventData eventData)
    {
        isPointerDown = false;
        hadInvoke = false;
        position = eventData.Position;
        onRelease.Invoke();
    }

    /// <summary>Disabling ends the press without a release event.</summary>
    protected override void OnDisable() => isPointerDown = false;

    /// <summary>Removes every listener code added to the three events.</summary>
    public void RemoveAddListener()
    {
        onClickDown.RemoveAllListeners();
        onPress.RemoveAllListeners();
        onRelease.RemoveAllListeners();
    }
}
