using System.Collections;
using Engine;

/// <summary>
/// Plays the clear animation of a falling-block piece and then removes its child "JewelPicture".
/// The one instance is the component on the scene object named "AnimationManager".
/// </summary>
public sealed class AnimationManager : Behaviour
{
    public const string ObjectName = "AnimationManager";
    public const string JewelPicture = "JewelPicture";

    public AnimationClip? clearAnimation;

    private static AnimationManager? _instance;

    static AnimationManager() => StaticState.OnReset(() => _instance = null);

    public Animator? anim;
    public bool isClearing;

    /// <summary>On first use, the component of the object named "AnimationManager"; kept afterwards.</summary>
    public static AnimationManager? Instance
    {
        get
        {
            if (_instance == null)
            {
                var host = SceneObject.Find(ObjectName);
                _instance = host != null ? host.GetComponent<AnimationManager>() : null;
            }
            return _instance;
        }
    }

    /// <summary>Set by the first clear and never cleared.</summary>
    public bool IsClearing => isClearing;

    public void CallPlayCrashAnim(SceneObject go)
    {
        isClearing = true;
        StartRoutine(PlayCrashAnim(go));
    }

    private IEnumerator PlayCrashAnim(SceneObject go)
    {
        anim = go != null ? go.GetComponent<Animator>() : null;
        if (anim != null && clearAnimation != null)
        {
            anim.Play(clearAnimation.Name);
            yield return new WaitSeconds(clearAnimation.Length);
        }
        var jewel = go != null ? go.Transform.Find(JewelPicture) : null;
        if (jewel != null)
        {
            jewel.SetParent(null);
            Destroy(jewel.GameObject);
        }
        anim = null;
    }
}
