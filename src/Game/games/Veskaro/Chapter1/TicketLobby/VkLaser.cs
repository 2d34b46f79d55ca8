using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// A laser ray of the balloon stall. Its contacts only log: the balloons detect the hits themselves.
/// </summary>
public class VkLaser : Behaviour, ITriggerEnter2D, ITriggerStay2D, ICollisionEnter2D, ICollisionStay2D
{
    /// <summary>The balloon names this reads: "balloon1" to "balloon18".</summary>
    public const string BalloonPrefix = "balloon";
    public const int Balloons = 18;

    public VkFightBalloon? m_fightBalloon;

    public void OnTriggerEnter2D(Collider2D other) { }

    public void OnTriggerStay2D(Collider2D other) { }

    public void OnCollisionStay2D(Collision2D collision) { }

    public void OnCollisionEnter2D(Collision2D collision) => EngineLog.Info("VkLaser hits " + collision.GameObject.Tag);

    /// <summary>The balloon's index: n − 1 for "balloon" + n with n from 1 to 18, else −1.</summary>
    public static int GetTagForName(string name)
    {
        if (!name.StartsWith(BalloonPrefix, StringComparison.Ordinal)) return -1;
        var digits = name.AsSpan(BalloonPrefix.Length);
        if (digits.Length == 0 || digits[0] == '+' || digits[0] == '-') return -1;
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= Balloons ? n - 1 : -1;
    }
}
