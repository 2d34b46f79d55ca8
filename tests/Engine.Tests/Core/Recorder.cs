/*
 * Supplies the behaviours and the routine that the engine tests share. Recorder writes its hooks
 * into one static journal, which tests clear before they compare it. Plain and Record carry links
 * and values for the cloning test, and Routines.Marks notes the frames on which waits end.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
public class Recorder : Behaviour
{
    public static readonly List<string> Journal = [];
    public string? LabelOverride;
    /// <summary>
    /// Falls back to the object's name until a label is set, which covers hooks that run during
    /// AddComponent.
    /// </summary>
    public string Label { get => LabelOverride ?? Name; set => LabelOverride = value; }
    public Action<Recorder>? OnUpdate;
    public bool ThrowInUpdate;

    protected override void Awake() => Journal.Add($"{Label}.Awake");
    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected override void Start() => Journal.Add($"{Label}.Start");
    protected override void Update()
    {
        Journal.Add($"{Label}.Update");
        // Throws after the journal entry but before OnUpdate, so the Update still shows in the
        // journal and the callback is skipped.
        if (ThrowInUpdate) throw new InvalidOperationException("boom");
        OnUpdate?.Invoke(this);
    }
    protected override void LateUpdate() => Journal.Add($"{Label}.LateUpdate");
    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}

/// <summary>A behaviour with no hooks, used as a routine owner.</summary>
public class Plain : Behaviour
{
    public Plain? Other;
    public SceneObject? Target;
    public List<Plain> Others = [];
    public int Number;
    public string Text = "";
    public Record Info = new();
    /// <summary>
    /// Private, so a clone receives it only through the attribute; Secret lets tests read it.
    /// </summary>
    [Serialized] private int _secret;
    public int Secret { get => _secret; set => _secret = value; }
}

public class Record
{
    public string Key = "";
    public Plain? Owner;
}

public static class Routines
{
    /// <summary>
    /// Yields each wait in turn and records the frame count on resuming, so the list has one entry
    /// per finished wait and a stopped routine leaves it short.
    /// </summary>
    public static IEnumerator Marks(List<int> frames, IEnumerable<object?> waits)
    {
        foreach (var w in waits)
        {
            yield return w;
            frames.Add(Time.FrameCount);
        }
    }
}
