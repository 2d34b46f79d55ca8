using Engine;

/// <summary>
/// <c>RepeatButton</c>, a press-and-hold control: a press raises <see cref="onClickDown"/>; once the
/// press has lasted <see cref="interval"/> seconds of game time the held event <see cref="onPress"/>
/// fires in every frame until release (once per press with <see cref="invokeOnce"/>), while
/// <see cref="interactable"/>; release, or leaving the button without <see cref="isLoosen"/>,
/// raises <see cref="onRelease"/>. A press while another finger is down is ignored, and
/// <see cref="isTouchImage"/> swaps the picture while pressed; Ostrevik's copy has neither and
/// always releases on leaving (<see cref="FullRules"/>).
/// </summary>
public abstract class RepeatButtonCore : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Screen position of the last press, release or exit.</summary>
    public Vector2 position;

    /// <summary>The held event fires only while true.</summary>
    public bool interactable = true;

    /// <summary>The held event fires once per press instead of every frame.</summary>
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

    /// <summary>Leaving the button does not end the press.</summary>
    public bool isLoosen;

    /// <summary>Swap the button's picture while pressed.</summary>
    public bool isTouchImage;

    /// <summary>Element 0: the released picture; element 1: the pressed one.</summary>
    public Sprite?[] m_touchImage = [];

    /// <summary>True for the copies with the finger test, <see cref="isLoosen"/> and the picture swap.</summary>
    private protected virtual bool FullRules => true;

    protected override void Update()
    {
        if ((invokeOnce && hadInvoke) || !interactable || !isPointerDown) return;
        if (Time.Now - recordTime > interval)
        {
            onPress.Invoke();
            hadInvoke = true;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (FullRules && Input.TouchCount > 1) return;
        isPointerDown = true;
        recordTime = Time.Now;
        position = eventData.Position;
        onClickDown.Invoke();
        Picture(1);
    }

    public void OnPointerUp(PointerEventData eventData) => Released(eventData);

    public void OnPointerExit(PointerEventData eventData)
    {
        if (FullRules && isLoosen) return;
        Released(eventData);
    }

    private void Released(PointerEventData eventData)
    {
        isPointerDown = false;
        hadInvoke = false;
        position = eventData.Position;
        onRelease.Invoke();
        Picture(0);
    }

    /// <summary>Disabling ends the press without a release event; <see cref="hadInvoke"/> stays as it is.</summary>
    protected override void OnDisable() => isPointerDown = false;

    /// <summary>Removes every listener code added to the three events.</summary>
    public void RemoveAddListener()
    {
        onClickDown.RemoveAllListeners();
        onPress.RemoveAllListeners();
        onRelease.RemoveAllListeners();
    }

    private void Picture(int index)
    {
        if (!FullRules || !isTouchImage || index >= m_touchImage.Length) return;
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = m_touchImage[index];
    }
}
