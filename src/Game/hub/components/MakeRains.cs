using Engine;

/// <summary>
/// A rain effect: while <see cref="isGenerating"/>, each frame clones <see cref="generativeNum"/>
/// drops from the two templates at random places of this object's rectangle, drops nearer the
/// bottom larger. Drops remove themselves (their template carries <see cref="DestroyThis"/>).
/// </summary>
public sealed class MakeRains : Behaviour
{
    public Transform? rainType1;
    public Transform? rainType2;
    public int generativeNum = 1;
    public float targetMin = 0.5f;
    public float targetMax = 0.75f;
    public bool isGenerating = true;

    protected override void Start() => RandomSource.Shared.Seed(unchecked((int)C_SDK.DeviceClock.LocalNow.Ticks));

    protected override void Update()
    {
        if (!isGenerating) return;
        for (int i = 0; i < generativeNum; i++) MakeDrop();
    }

    private void MakeDrop()
    {
        var random = RandomSource.Shared;
        var size = Transform.Rect;
        float w = size.width, h = size.height;
        var template = random.Value < 0.5f ? rainType1 : rainType2;
        if (template == null) return;
        var drop = Instantiate(template, Transform);
        float x = random.Range(-w / 2f, w / 2f);
        float r = random.Range(-h / 2f, h / 2f);
        drop.AnchoredPosition = new Vector2(x, -r);
        // A rectangle without height has no top or bottom: every drop takes the smallest scale.
        float s = h > 0f ? targetMin + (r + h / 2f) / h * (targetMax - targetMin) : targetMin;
        drop.LocalScale = new Vector3(s, s, s);
    }
}
