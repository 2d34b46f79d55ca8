using Engine;

/// <summary>
/// The step tweens the animation steps of every copy build the same way from a step's value:
/// moves and sizes read x and y, scales and turns the whole value, fades and fills z, and a
/// colour reads x, y, z in 255ths with alpha 1.
/// </summary>
public static class StepTweens
{
    public static Tween Move(Transform trans, Vector3 value, float time) => trans.AnchorMoveTo(new Vector2(value.x, value.y), time);

    public static Tween Size(Transform trans, Vector3 value, float time) => trans.SizeTo(new Vector2(value.x, value.y), time);

    public static Tween Scale(Transform trans, Vector3 value, float time) => trans.ScaleTo(value, time);

    public static Tween Fade(Graphic graphic, Vector3 value, float time) => graphic.FadeTo(value.z, time);

    public static Tween Fill(Image image, Vector3 value, float time) => image.FillTo(value.z, time);

    public static Tween Tint(Image image, Vector3 value, float time) => image.ColorTo(new Color(value.x / 255f, value.y / 255f, value.z / 255f, 1f), time);
}
