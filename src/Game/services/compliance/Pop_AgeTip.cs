using Engine;

/// <summary>The age-rating notice the hub's badge opens through the compliance flow; its button closes it.</summary>
public sealed class Pop_AgeTip : Behaviour
{
    /// <summary>The notice opened last, or null.</summary>
    public static Pop_AgeTip? instance;

    static Pop_AgeTip() => StaticState.OnReset(() => instance = null);

    public Button? Btn_Know;

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        if (Btn_Know != null) Btn_Know.OnClick.AddListener(OnBtn_Click);
    }

    protected override void OnDisable()
    {
        if (Btn_Know != null) Btn_Know.OnClick.RemoveListener(OnBtn_Click);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Closes the notice.</summary>
    public void OnBtn_Click() => Closed();

    /// <summary>Clears <see cref="instance"/> and destroys the notice.</summary>
    public void Closed()
    {
        if (instance == this) instance = null;
        Destroy(GameObject);
    }
}
