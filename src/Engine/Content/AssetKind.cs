namespace Engine;

/// <summary>What an asset of a package is, as its manifest names it.</summary>
public enum AssetKind
{
    /// <summary>A PNG or a placeholder description; loads as <see cref="Sprite"/>.</summary>
    Sprite,
    /// <summary>A PNG; loads as <see cref="Texture2D"/>.</summary>
    Texture,
    /// <summary>WAV or OGG bytes, or a generated tone; loads as <see cref="AudioClip"/>.</summary>
    Audio,
    /// <summary>Raw bytes (JSON tables, configuration); loads as <see cref="TextAsset"/>.</summary>
    Text,
    /// <summary>An object tree; loads as a detached <see cref="SceneObject"/> prototype.</summary>
    Template,
    /// <summary>A typed data asset (configuration tables); loads as <see cref="DataAsset"/>.</summary>
    Data,
    /// <summary>A shader id with parameters; loads as <see cref="Material"/>.</summary>
    Material,
    /// <summary>Keyframe tracks and event keys; loads as <see cref="AnimationClip"/>.</summary>
    Clip,
    /// <summary>States, parameters and transitions over clips; loads as <see cref="AnimatorController"/>.</summary>
    Animator,
    /// <summary>Named animations and skins of a skeletal figure; loads as <see cref="SkeletonData"/>.</summary>
    Skeleton,
}

/// <summary>Manifest names of the kinds and the engine type each kind loads as.</summary>
public static class AssetKinds
{
    public static string ToName(AssetKind kind) => kind switch
    {
        AssetKind.Sprite => "sprite",
        AssetKind.Texture => "texture",
        AssetKind.Audio => "audio",
        AssetKind.Text => "text",
        AssetKind.Template => "template",
        AssetKind.Data => "data",
        AssetKind.Material => "material",
        AssetKind.Clip => "clip",
        AssetKind.Animator => "animator",
        AssetKind.Skeleton => "skeleton",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public static AssetKind? Parse(string? name) => name switch
    {
        "sprite" => AssetKind.Sprite,
        "texture" => AssetKind.Texture,
        "audio" => AssetKind.Audio,
        "text" => AssetKind.Text,
        "template" => AssetKind.Template,
        "data" => AssetKind.Data,
        "material" => AssetKind.Material,
        "clip" => AssetKind.Clip,
        "animator" => AssetKind.Animator,
        "skeleton" => AssetKind.Skeleton,
        _ => null,
    };

    /// <summary>The engine type an asset of this kind loads as.</summary>
    public static Type LoadedType(AssetKind kind) => kind switch
    {
        AssetKind.Sprite => typeof(Sprite),
        AssetKind.Texture => typeof(Texture2D),
        AssetKind.Audio => typeof(AudioClip),
        AssetKind.Text => typeof(TextAsset),
        AssetKind.Template => typeof(SceneObject),
        AssetKind.Data => typeof(DataAsset),
        AssetKind.Material => typeof(Material),
        AssetKind.Clip => typeof(AnimationClip),
        AssetKind.Animator => typeof(AnimatorController),
        AssetKind.Skeleton => typeof(SkeletonData),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The kind whose loaded type is or derives from <paramref name="type"/>, when only one fits.</summary>
    public static AssetKind? ForType(Type type)
    {
        if (typeof(Sprite).IsAssignableFrom(type)) return AssetKind.Sprite;
        if (typeof(Texture2D).IsAssignableFrom(type)) return AssetKind.Texture;
        if (typeof(AudioClip).IsAssignableFrom(type)) return AssetKind.Audio;
        if (typeof(TextAsset).IsAssignableFrom(type)) return AssetKind.Text;
        if (typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type)) return AssetKind.Template;
        if (typeof(DataAsset).IsAssignableFrom(type)) return AssetKind.Data;
        if (typeof(Material).IsAssignableFrom(type)) return AssetKind.Material;
        if (typeof(AnimationClip).IsAssignableFrom(type)) return AssetKind.Clip;
        if (typeof(AnimatorController).IsAssignableFrom(type)) return AssetKind.Animator;
        if (typeof(SkeletonData).IsAssignableFrom(type)) return AssetKind.Skeleton;
        return null;
    }
}
