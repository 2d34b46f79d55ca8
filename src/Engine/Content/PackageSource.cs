using System.Text;

namespace Engine;

/// <summary>
/// A package being authored: the assets content code makes (sprites, tones, texts, templates,
/// data assets, materials, clips, animator graphs, skeleton data), each under a name. A <see cref="ContentSet"/> turns it into a package
/// file. Every method returns the engine object it registered, so templates can refer to it.
/// </summary>
public sealed class PackageSource
{
    /// <summary>One registered asset and how its entry bytes are made.</summary>
    internal sealed record Item(string Name, AssetKind Kind, EngineObject Asset, Func<ContentSet, string, byte[]> Write, byte[]? Extra = null);

    private readonly List<Item> _items = [];
    private readonly HashSet<(string, AssetKind)> _names = [];

    public PackageSource(string name)
    {
        if (!PackageName.IsValid(name)) throw new ArgumentException($"'{name}' is not a valid package name.", nameof(name));
        Name = name;
    }

    public string Name { get; }

    /// <summary>Name of the package's main asset, if it has one.</summary>
    public string? Main { get; set; }

    internal IReadOnlyList<Item> Items => _items;

    /// <summary>Every registered asset: name, kind and object.</summary>
    public IEnumerable<(string Name, AssetKind Kind, EngineObject Asset)> Contents => _items.Select(i => (i.Name, i.Kind, i.Asset));

    private T Add<T>(string name, AssetKind kind, T asset, Func<ContentSet, string, byte[]> write, byte[]? extra = null) where T : EngineObject
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("An asset needs a name.", nameof(name));
        if (!_names.Add((name, kind))) throw new InvalidOperationException($"The package '{Name}' already has a {AssetKinds.ToName(kind)} named '{name}'.");
        _items.Add(new Item(name, kind, asset, write, extra));
        return asset;
    }

    /// <summary>A placeholder picture: size, colour, shape, label (and icon), drawn by the backend.</summary>
    public Sprite Sprite(string name, SpritePlaceholder placeholder) =>
        Add(name, AssetKind.Sprite, Engine.Sprite.FromPlaceholder(name, placeholder), (_, _) => AssetCodec.PlaceholderSprite(placeholder));

    /// <summary>
    /// Turns a placeholder sprite registered earlier into its icon form: the PNG goes into the
    /// package beside the description, which names it, and <paramref name="describe"/> may set the
    /// description's badge and caption. Templates that refer to the sprite keep referring to it.
    /// </summary>
    public void SetPicture(string name, byte[] png, Action<SpritePlaceholder>? describe = null)
    {
        if (!PngInfo.IsPng(png)) throw new ArgumentException($"The picture of '{name}' is not a PNG.", nameof(png));
        int i = _items.FindIndex(item => item.Name == name && item.Kind == AssetKind.Sprite);
        if (i < 0 || _items[i].Asset is not Engine.Sprite { Placeholder: { } placeholder })
            throw new InvalidOperationException($"The package '{Name}' has no placeholder sprite named '{name}'.");
        var described = placeholder.Copy();
        describe?.Invoke(described);
        _items[i] = _items[i] with
        {
            Write = (_, stem) =>
            {
                var written = described.Copy();
                written.Picture = stem + ".png";
                return AssetCodec.PlaceholderSprite(written);
            },
            Extra = png,
        };
    }

    /// <summary>Changes how a placeholder sprite registered earlier is drawn (its painted form), with no picture of its own.</summary>
    public void Describe(string name, Action<SpritePlaceholder> describe)
    {
        int i = _items.FindIndex(item => item.Name == name && item.Kind == AssetKind.Sprite);
        if (i < 0 || _items[i].Asset is not Engine.Sprite { Placeholder: { } placeholder })
            throw new InvalidOperationException($"The package '{Name}' has no placeholder sprite named '{name}'.");
        var described = placeholder.Copy();
        describe(described);
        _items[i] = _items[i] with { Write = (_, _) => AssetCodec.PlaceholderSprite(described) };
    }

    /// <summary>A sprite of a whole PNG, with an optional pivot and nine-slice border.</summary>
    public Sprite Sprite(string name, byte[] png, Vector2? pivot = null, Vector4 border = default)
    {
        if (!PngInfo.TryReadSize(png, out int w, out int h)) throw new ArgumentException($"The sprite '{name}' is not a PNG.", nameof(png));
        var tex = new Texture2D(w, h) { Name = name, EncodedImage = png };
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        var sprite = new Sprite(name, tex, new Rect(0, 0, w, h), p) { Border = border };
        if (pivot is null && border == Vector4.Zero) return Add(name, AssetKind.Sprite, sprite, (_, _) => png);
        return Add(name, AssetKind.Sprite, sprite, (_, entry) => AssetCodec.ImageSprite(entry + ".png", p, border, 100f), png);
    }

    public Texture2D Texture(string name, byte[] png)
    {
        if (!PngInfo.TryReadSize(png, out int w, out int h)) throw new ArgumentException($"The texture '{name}' is not a PNG.", nameof(png));
        return Add(name, AssetKind.Texture, new Texture2D(w, h) { Name = name, EncodedImage = png }, (_, _) => png);
    }

    /// <summary>A placeholder effect: a short tone with the name's own pitch.</summary>
    public AudioClip Tone(string name, float seconds = ToneSynth.EffectSeconds) =>
        Add(name, AssetKind.Audio, new AudioClip(name, seconds), (_, _) => AssetCodec.Tone(false, seconds));

    /// <summary>Placeholder music: a soft chord on the name's own root that loops seamlessly.</summary>
    public AudioClip Music(string name, float seconds = ToneSynth.MusicSeconds) =>
        Add(name, AssetKind.Audio, new AudioClip(name, seconds), (_, _) => AssetCodec.Tone(true, seconds));

    /// <summary>A WAV or OGG sound brought as bytes.</summary>
    public AudioClip Sound(string name, byte[] wavOrOgg)
    {
        if (!WavDecoder.IsWav(wavOrOgg) && !OggInfo.IsOgg(wavOrOgg)) throw new ArgumentException($"The sound '{name}' is neither WAV nor OGG.", nameof(wavOrOgg));
        return Add(name, AssetKind.Audio, AudioClip.FromEncoded(name, wavOrOgg), (_, _) => wavOrOgg);
    }

    public TextAsset Text(string name, string text) => Text(name, new UTF8Encoding(false).GetBytes(text));

    public TextAsset Text(string name, byte[] bytes) => Add(name, AssetKind.Text, new TextAsset(name, bytes), (_, _) => bytes);

    /// <summary>A JSON table written by the engine's field mapper, as the game reads it back.</summary>
    public TextAsset Json(string name, object value) => Text(name, FieldJson.ToJson(value));

    /// <summary>A template: the tree under <paramref name="root"/>, which is renamed to the asset's name.</summary>
    public SceneObject Template(string name, SceneObject root)
    {
        root.Name = name;
        return Add(name, AssetKind.Template, root, (set, _) => Encoding.UTF8.GetBytes(TemplateWriter.WriteTemplate(root, Name, set.Types, set.AddressOf)));
    }

    public T Data<T>(string name, T asset) where T : DataAsset
    {
        asset.Name = name;
        return Add(name, AssetKind.Data, asset, (set, _) => Encoding.UTF8.GetBytes(TemplateWriter.WriteData(asset, Name, set.Types, set.AddressOf)));
    }

    public Material Material(string name, Material material)
    {
        material.Name = name;
        return Add(name, AssetKind.Material, material, (_, _) => AssetCodec.MaterialJson(material));
    }

    /// <summary>A keyframe clip; its sprites must be assets of the set and its event keys bindable on their receivers.</summary>
    public AnimationClip Clip(string name, AnimationClip clip) => Animation(name, AssetKind.Clip, clip);

    /// <summary>An animator graph; the clips of its states must be assets of the set.</summary>
    public AnimatorController Animator(string name, AnimatorController graph) => Animation(name, AssetKind.Animator, graph);

    /// <summary>The animations and skins of a skeletal figure.</summary>
    public SkeletonData Skeleton(string name, SkeletonData data) => Animation(name, AssetKind.Skeleton, data);

    private T Animation<T>(string name, AssetKind kind, T asset) where T : Asset
    {
        asset.Name = name;
        return Add(name, kind, asset, (set, _) => AnimationCodec.Write(asset, Name, set.Types, set.AddressOf));
    }
}
