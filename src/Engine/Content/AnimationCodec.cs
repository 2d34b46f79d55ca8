/*
 * Turns clips, animator graphs and skeleton data into package bytes and back through private form
 * classes that hold the fields to be saved. Write picks the form for the asset, lets
 * TemplateEncoder turn its fields into JSON and sets a format version beside them. Read parses
 * that document, drops the version, has TemplateDecoder fill a new form and lets the form build
 * the engine object. The two directions treat bad data differently: writing a clip throws at the
 * first event or object key it cannot save, while reading reports a bad curve, event, state or
 * transition and carries on with the rest.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Package entries of the animation kinds: keyframe clips, animator graphs and skeleton data,
/// written as records of saved fields in the template format (assets by package and name, as
/// templates refer to them). An event key of a clip names its receiver, a registered component
/// type that declares the handler [Bindable] with the key's argument (or none): the writer throws
/// on any other key, the reader reports it and leaves it out.
/// </summary>
internal static class AnimationCodec
{
    // ---- writing ----

    public static byte[] Write(EngineObject asset, string package, ContentTypes types, Func<EngineObject, AssetAddress?> namer)
    {
        // The asset's name is in none of the forms; on reading it comes from the entry name. The
        // animator form borrows the graph's live lists instead of copying them, so nothing on the
        // way to the bytes may change them.
        object form = asset switch
        {
            AnimationClip clip => ClipForm.Of(clip, types),
            AnimatorController graph => new GraphForm { DefaultState = graph.DefaultState, States = graph.States, Parameters = graph.Parameters, Transitions = graph.Transitions },
            SkeletonData skeleton => SkeletonForm.Of(skeleton),
            _ => throw new ArgumentException($"'{asset.Name}' is not an animation asset.", nameof(asset)),
        };
        var encoder = new TemplateEncoder(null, namer, package, types) { Where = asset.Name };
        var doc = new JsonObject { ["format"] = TemplateWriter.FormatVersion };
        // Values are cloned because a JsonNode can have only one parent; adding one that still
        // belongs to another object would throw.
        foreach (var (key, value) in encoder.Fields(form).ToArray()) doc[key] = value?.DeepClone();
        return Encoding.UTF8.GetBytes(CompactJson.Write(doc));
    }

    /// <summary>Why a clip's event key cannot be bound, or null when it can.</summary>
    public static string? Refusal(AnimationEvent e, ContentTypes types)
    {
        // The receiver must be settled first, because the argument is looked up on that type. The
        // text comes back without index or full stop: the writer wraps it in an exception, the
        // reader in a report.
        var receiver = types.Find(e.Receiver);
        if (receiver is null || !typeof(Component).IsAssignableFrom(receiver))
            return $"the event '{e.Function}' names no registered receiver type ('{e.Receiver}'); the event is refused";
        if (e.ArgumentFor(receiver) is null)
            return $"'{e.Function}' ({e.Arg}) is not a bindable handler of {receiver.Name}; the event is refused";
        return null;
    }

    // ---- reading ----

    /// <summary>The asset of an entry; null (and a report) when the document cannot be read.</summary>
    public static EngineObject? Read(AssetKind kind, string name, byte[] bytes, TemplateReadContext context)
    {
        var doc = TemplateReader.Parse(Encoding.UTF8.GetString(bytes), name, context);
        if (doc is null) return null;
        var fields = new JsonObject();
        // The version is held back because it is no field of a form. The rest is cloned, as the
        // nodes still belong to doc.
        foreach (var (key, value) in doc)
            if (key != "format") fields[key] = value?.DeepClone();
        var decoder = new TemplateDecoder(null, context.Assets, context.Package, context.Types, context.Report) { Where = name };
        // Puts the entry's name in front, so a bad third curve of 'Run' is reported as
        // "Run.Curves[2]: ...".
        void Report(string what) => context.Report($"{name}.{what}");
        switch (kind)
        {
            case AssetKind.Clip:
            {
                var form = new ClipForm();
                decoder.Fill(form, fields);
                return form.ToClip(name, context.Types, Report);
            }
            case AssetKind.Animator:
            {
                var form = new GraphForm();
                decoder.Fill(form, fields);
                return form.ToController(name, Report);
            }
            case AssetKind.Skeleton:
            {
                var form = new SkeletonForm();
                decoder.Fill(form, fields);
                return form.ToSkeleton(name);
            }
            // A kind outside these three is the caller's mistake and throws, unlike an unreadable
            // document, which gives null.
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    // ---- forms: the saved fields of each kind ----

    private sealed class ClipForm
    {
        public float Length;
        public float FrameRate = 60f;
        public ClipWrapMode WrapMode;
        public List<CurveForm> Curves = [];
        public List<AnimationEvent> Events = [];

        public static ClipForm Of(AnimationClip clip, ContentTypes types)
        {
            var form = new ClipForm { Length = clip.Length, FrameRate = clip.FrameRate, WrapMode = clip.WrapMode };
            // Each binding fills two lists, and the sort of key it lacks becomes an empty list.
            // ToClip relies on that to check the keys against the property.
            foreach (var c in clip.Curves)
                form.Curves.Add(new CurveForm
                {
                    Path = c.Path,
                    Property = c.Property,
                    Keys = c.Curve is { } curve ? [.. curve.Keys] : [],
                    ObjectKeys = c.ObjectKeys is { } keys ? [.. keys.Select(k => new ObjectKeyForm { Time = k.Time, Value = SpriteOf(k, clip.Name, c) })] : [],
                });
            for (int i = 0; i < clip.Events.Count; i++)
            {
                // This is the same test the reader makes, so an event that would be dropped on
                // loading stops the write instead.
                if (Refusal(clip.Events[i], types) is { } why) throw new InvalidOperationException($"{clip.Name}.Events[{i}]: {why}.");
                form.Events.Add(clip.Events[i]);
            }
            return form;
        }

        /// <summary>
        /// A null key stays null. A value of any other class throws, since the saved field can hold
        /// only a sprite.
        /// </summary>
        private static Sprite? SpriteOf(ObjectKeyframe key, string clip, CurveBinding curve) =>
            key.Value is null or Sprite ? key.Value as Sprite
            : throw new InvalidOperationException($"{clip}: the key at {key.Time} of '{curve.Property}' on '{curve.Path}' is a {key.Value.GetType().Name}, not a sprite.");

        public AnimationClip ToClip(string name, ContentTypes types, Action<string> report)
        {
            var clip = new AnimationClip(name, Length) { FrameRate = FrameRate, WrapMode = WrapMode };
            for (int i = 0; i < Curves.Count; i++)
            {
                var c = Curves[i];
                // Property and keys must agree: a float property takes no object keys, an object
                // property no float keys. An object property that arrives with two float keys fits
                // neither branch and is reported. A curve with both lists empty is still set,
                // without keys.
                if (AnimatedProperties.IsFloat(c.Property) && c.ObjectKeys.Count == 0) clip.SetCurve(c.Path, c.Property, new AnimationCurve([.. c.Keys]));
                else if (AnimatedProperties.IsObject(c.Property) && c.Keys.Count == 0) clip.SetObjectCurve(c.Path, c.Property, [.. c.ObjectKeys.Select(k => new ObjectKeyframe(k.Time, k.Value))]);
                else report($"Curves[{i}]: '{c.Property}' of '{c.Path}' is not an animated property that takes these keys; the curve is left out");
            }
            for (int i = 0; i < Events.Count; i++)
            {
                // The index counts entries of the document, so after a refused event the clip's
                // own indices run behind the reported ones.
                if (Refusal(Events[i], types) is { } why) report($"Events[{i}]: {why}");
                else clip.AddEvent(Events[i]);
            }
            return clip;
        }
    }

    /// <summary>
    /// One curve of a clip. The list that does not suit Property has to stay empty, or ToClip
    /// leaves the curve out.
    /// </summary>
    private sealed class CurveForm
    {
        public string Path = "";
        public string Property = "";
        public List<Keyframe> Keys = [];
        public List<ObjectKeyForm> ObjectKeys = [];
    }

    /// <summary>A key of an object curve; "sprite" is the one object property.</summary>
    private sealed class ObjectKeyForm
    {
        public float Time;
        public Sprite? Value;
    }

    /// <summary>
    /// Saved fields of an animator graph. Transitions refer to states and parameters by name, so
    /// ToController gathers both sets of names before it checks the links.
    /// </summary>
    private sealed class GraphForm
    {
        public string DefaultState = "";
        public List<AnimatorStateDefinition> States = [];
        public List<AnimatorParameter> Parameters = [];
        public List<AnimatorTransition> Transitions = [];

        public AnimatorController ToController(string name, Action<string> report)
        {
            var graph = new AnimatorController(name);
            var states = new HashSet<string>(StringComparer.Ordinal);
            // Add returns false for a name already seen, so the second of two 'Idle' states is
            // dropped. Names compare ordinally: 'idle' and 'Idle' are two states.
            foreach (var s in States)
                if (states.Add(s.Name)) graph.States.Add(s);
                else report($"States: the state '{s.Name}' is listed twice; the first one is kept");
            graph.Parameters.AddRange(Parameters);
            // An empty name is passed on without a report. An unknown one leaves the property as
            // the controller's constructor set it.
            if (DefaultState.Length > 0 && !states.Contains(DefaultState)) report($"DefaultState: there is no state '{DefaultState}'; the first state is entered");
            else graph.DefaultState = DefaultState;
            var parameters = Parameters.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
            for (int i = 0; i < Transitions.Count; i++)
            {
                var t = Transitions[i];
                // Finds the first missing name in the order From, To, conditions. An empty From
                // skips its check, while To must be in the set. With states 'Idle' and 'Run', a
                // transition from '' to 'Run' without conditions is kept; one from 'Walk' to 'Run'
                // yields "state 'Walk'" and is left out.
                string? unknown = t.From.Length > 0 && !states.Contains(t.From) ? $"state '{t.From}'"
                    : !states.Contains(t.To) ? $"state '{t.To}'"
                    : t.Conditions.Find(c => !parameters.Contains(c.Parameter)) is { } c ? $"parameter '{c.Parameter}'" : null;
                if (unknown is null) graph.Transitions.Add(t);
                else report($"Transitions[{i}]: there is no {unknown}; the transition is left out");
            }
            return graph;
        }
    }

    private sealed class SkeletonForm
    {
        public List<string> Skins = [];
        public List<SkeletonAnimationForm> Animations = [];

        /// <summary>
        /// Of each animation's clip only the events are saved; ToSkeleton hands them back to
        /// AddAnimation with the name, duration and frame count.
        /// </summary>
        public static SkeletonForm Of(SkeletonData data) => new()
        {
            Skins = data.Skins,
            Animations = [.. data.Animations.Select(a => new SkeletonAnimationForm { Name = a.Name, Duration = a.Duration, Frames = a.Frames, Events = [.. a.Clip.Events] })],
        };

        public SkeletonData ToSkeleton(string name)
        {
            var data = new SkeletonData(name);
            // Skins of the document replace those a new SkeletonData starts with; without the
            // Clear the two would mix. An empty list leaves the starting skins alone.
            if (Skins.Count > 0)
            {
                data.Skins.Clear();
                foreach (var skin in Skins) data.AddSkin(skin);
            }
            foreach (var a in Animations) data.AddAnimation(a.Name, a.Duration, a.Frames, [.. a.Events]);
            return data;
        }
    }

    private sealed class SkeletonAnimationForm
    {
        public string Name = "";
        public float Duration;
        public int Frames = 8;
        public List<AnimationEvent> Events = [];
    }
}
